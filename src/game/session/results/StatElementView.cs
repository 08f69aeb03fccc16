namespace nl.Orvek.Vantrel.Session;

/// <summary>The parts of the tile that shows one statistic.</summary>
public sealed record StatElementView
{
    /// <summary>Opens the tooltip.</summary>
    public required Button Button { get; init; }

    public required Button DeselectButton { get; init; }

    /// <summary>Lifts the tile above the dim while it is selected.</summary>
    public required Canvas Canvas { get; init; }

    public required Label Count { get; init; }
    public required Label MiddleText { get; init; }
    public Image? OutlineImage { get; init; }
    public Image? MarkImage { get; init; }
    public required Picture TickImage { get; init; }
    public required Picture CrossImage { get; init; }
    public required Color PositiveColor { get; init; }
    public required Color NegativeColor { get; init; }

    /// <summary>Where the tooltip points.</summary>
    public required Node TargetTransform { get; init; }

    /// <summary>Whether the tooltip is turned to the other side of that point.</summary>
    public bool ShouldRotate { get; init; }
}
