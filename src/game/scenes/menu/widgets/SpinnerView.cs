using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The ring of dots that turns while something loads. Unless given a colour it is white, for a dark ground.</summary>
public sealed class SpinnerView : Node
{
    private const float DotSize = 20;
    private const float Radius = 56;
    private const float StepSeconds = 0.08f;

    public SpinnerView(Color? color = null) : base(nameof(Spinner)) =>
        Add(new Spinner(() => Dot(color ?? Color.White)) { Distance = Radius, DotScale = 1, Speed = StepSeconds });

    private static Image Dot(Color color) => new Block(color, Theme.Round).Sized(DotSize, DotSize).Image;
}
