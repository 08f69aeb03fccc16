namespace nl.Orvek.Vantrel.Composition;

/// <summary>One of the <see cref="Icons"/>, in navy unless another colour is given.</summary>
public sealed class Icon : Node
{
    public Icon(Picture picture, float size = Theme.IconSize, Color? color = null) : base(nameof(Icon)) =>
        Image = this.Sized(size, size).Attach(new Image(picture) { Color = color ?? Theme.Navy });

    public Image Image { get; }
}
