namespace nl.Orvek.Vantrel.Session;

/// <summary>A tip to show: its text, the caption of its button, and whether it goes to the top or the bottom.</summary>
public readonly record struct TipData(string tipText, string buttonText, bool isTop);
