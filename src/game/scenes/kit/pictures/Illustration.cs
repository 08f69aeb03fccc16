namespace nl.Orvek.Vantrel.Composition;

/// <summary>A picture in its own colours, at its natural size or a multiple of it.</summary>
public sealed class Illustration : Node
{
    public Illustration(string name, float scale = 1) : this(Assets.Picture(name), scale) { }

    public Illustration(Picture picture, float scale = 1) : base(picture.Name) =>
        Image = this.Sized(picture.Size.X * scale, picture.Size.Y * scale).Attach(new Image(picture));

    public Image Image { get; }
}
