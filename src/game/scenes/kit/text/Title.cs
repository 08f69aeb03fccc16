namespace nl.Orvek.Vantrel.Composition;

/// <summary>The name of a screen or popup.</summary>
public sealed class Title(string text, float? width = null, Vector2? align = null) : TextView(text, Theme.Title, width, align);
