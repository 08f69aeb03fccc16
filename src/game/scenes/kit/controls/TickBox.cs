namespace nl.Orvek.Vantrel.Composition;

/// <summary>The square of something to tick. Whoever uses it shows and hides the mark.</summary>
public sealed class TickBox : Node
{
    private const float Side = 48;
    private const float Radius = 12;

    public TickBox() : base("Box") => this.Sized(Side, Side)
        .With(new Image { Color = Theme.Slate, CornerRadius = Radius, BorderWidth = 3 })
        .Holding(Mark);

    public Node Mark { get; } = new Block(Theme.DeepSky, Radius) { new Icon(Icons.Check, 32, Color.White) }.Stretched();
}
