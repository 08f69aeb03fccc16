namespace nl.Orvek.Vantrel.Composition;

/// <summary>The middle of a flag, in a circle with a rim that keeps a white one apart from the card.</summary>
internal sealed class RoundFlag : Node
{
    private const float Rim = 2;

    public RoundFlag(float size) : base(nameof(RoundFlag))
    {
        var flag = new FlagView(size + 2 * Rim);
        Image = flag.Image;
        this.Sized(size, size).Holding(
            new Node("Circle") { new Mask { CornerRadius = Theme.Round }, flag }.Stretched(),
            new Block(Theme.Navy.WithAlpha(0.16f), Theme.Round) { Image = { BorderWidth = Rim } }.Stretched());
    }

    public Image Image { get; }
}
