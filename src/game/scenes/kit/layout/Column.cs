namespace nl.Orvek.Vantrel.Composition;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = Theme.Gap, float? width = null, float? height = null, Vector2? align = null)
    : Lineup(nameof(Column), Axis.Vertical, gap, width, height, align);
