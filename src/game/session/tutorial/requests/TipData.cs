namespace nl.Orvek.Vantrel.Session;

/// <summary>A tip to show: its text, the caption of its button, and whether it goes to the top or the bottom of the screen.</summary>
public readonly record struct TipData(string tipText, string buttonText, bool isTop);
