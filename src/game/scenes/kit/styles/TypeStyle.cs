namespace nl.Orvek.Vantrel.Composition;

/// <summary>How a text looks.</summary>
public sealed record TypeStyle(float Size, FontWeight Weight, Color Color);
