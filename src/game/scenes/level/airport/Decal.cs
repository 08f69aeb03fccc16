namespace nl.Orvek.Vantrel.Composition;

/// <summary>A picture that lies in the world, at its natural size.</summary>
internal sealed class Decal : Node
{
    public Decal(string picture, int order, Color? tint = null) : base(picture) =>
        Sprite = Attach(new Sprite(Assets.Picture(picture)) { Order = order, Color = tint ?? Color.White });

    public Sprite Sprite { get; }
}
