namespace nl.Orvek.Vantrel.Composition;

/// <summary>A small, quiet line beside something else.</summary>
public sealed class Caption(string text, float? width = null, Vector2? align = null)
    : TextView(text, Theme.Caption, width, align);
