namespace nl.Orvek.Vantrel.Composition;

/// <summary>Children from left to right.</summary>
public class Row(float gap = Theme.Gap, float? width = null, float? height = null, Vector2? align = null)
    : Lineup(nameof(Row), Axis.Horizontal, gap, width, height, align);
