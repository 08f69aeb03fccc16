namespace nl.Orvek.Engine;

/// <summary>A stretch of a text in one style.</summary>
internal readonly record struct TextRun(int Start, int Length, TextStyle Style);
