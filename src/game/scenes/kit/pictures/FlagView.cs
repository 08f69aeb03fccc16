namespace nl.Orvek.Vantrel.Composition;

/// <summary>A country's flag, with a rim that keeps a white one apart from the card. Some flags are slow to parse.</summary>
public sealed class FlagView : Node
{
    private const float Aspect = 4f / 3;
    private const float Radius = 6;
    private const float Rim = 2;

    /// <param name="picture">Until there is one, the flag is a white box.</param>
    public FlagView(float height, Picture? picture = null) : base("Flag")
    {
        Image = new Image(picture) { CornerRadius = Radius, KeepsAspect = false, AppearsWhenReady = true };
        this.Sized(height * Aspect, height).With(Image);
        Add(new Node("Rim") { new Image { Color = Theme.Navy.WithAlpha(0.16f), CornerRadius = Radius, BorderWidth = Rim } }
            .Stretched());
    }

    public Image Image { get; }
}
