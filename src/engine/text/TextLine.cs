namespace nl.Orvek.Engine;

/// <summary>The glyphs of a layout from one index up to another, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
