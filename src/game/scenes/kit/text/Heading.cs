namespace nl.Orvek.Vantrel.Composition;

/// <summary>The name of a section, or a figure that matters.</summary>
public sealed class Heading(string text, float? width = null, Vector2? align = null)
    : TextView(text, Theme.Heading, width, align);
