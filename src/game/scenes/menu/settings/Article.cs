namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// A text of content/texts, set as a column. Empty lines part its paragraphs, "# " begins a heading, and {support} stands for
/// the support address.
/// </summary>
internal sealed class Article : Column
{
    private const string HeadingMark = "# ";

    /// <param name="above">What stands before the text.</param>
    public Article(string name, float width, params Node[] above) : base(gap: 16, width)
    {
        Add(above);
        var text = Assets.ReadText($"texts/{name}.md").ReplaceLineEndings("\n").Replace("{support}", GameSettings.Current.SupportAddress);
        foreach (var block in text.Split("\n\n", StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            Add(block.StartsWith(HeadingMark, StringComparison.Ordinal)
                ? Section(block[HeadingMark.Length..], width)
                : new Paragraph(block.Replace('\n', ' '), width, Anchor.Left));
        }
    }

    /// <summary>A heading with more room above it than below.</summary>
    private static Node Section(string heading, float width) => new Column(height: 68, align: Anchor.Bottom)
    {
        new TextView(heading, Theme.Heading with { Size = 34, Color = Theme.DeepSky }, width, Anchor.Left),
    };
}
