namespace nl.Orvek.Engine;

/// <summary>
/// How a stretch of text looks: its weight, a colour in place of the label's, or the index of a picture in place of letters.
/// </summary>
internal readonly record struct TextStyle(FontWeight Weight, Color? Color = null, int? Picture = null);
