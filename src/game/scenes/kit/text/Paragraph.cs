namespace nl.Orvek.Vantrel.Composition;

/// <summary>The game's own running text, with tags, wrapped at a width and as tall as it needs to be.</summary>
public sealed class Paragraph : TextView
{
    public Paragraph(string text, float width, Vector2? align = null, TypeStyle? style = null)
        : base(text, style ?? Theme.Body, width, align) => (Label.Wraps, Label.IsRich, Label.LineSpacing) = (true, true, 1.4f);
}
