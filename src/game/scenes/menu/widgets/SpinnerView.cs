using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The ring of white dots that turns while something loads. It needs a dark ground.</summary>
public sealed class SpinnerView : Node
{
    private const float DotSize = 20;
    private const float Radius = 56;
    private const float StepSeconds = 0.08f;

    public SpinnerView() : base(nameof(Spinner)) =>
        Add(new Spinner(Dot) { Distance = Radius, DotScale = 1, Speed = StepSeconds });

    private static Image Dot() => new Block(Color.White, Theme.Round).Sized(DotSize, DotSize).Image;
}
