using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// A text of content/texts, set as a column. Empty lines part its paragraphs, "# " begins a heading, and {support} stands for
/// the support address; a paragraph with it says that there is none where this copy of the game has none.
/// </summary>
internal sealed class Article : Column
{
    private const string HeadingMark = "# ";
    private const string SupportMark = "{support}";
    private const float MastheadHeight = 144;
    private const float HeadingHeight = 68;

    private static readonly TypeStyle HeadingStyle = Theme.Heading with { Size = 34, Color = Theme.DeepSky };

    public Article(string name, float width, Node? masthead) : base(gap: 16, width)
    {
        if (masthead is not null)
            Add(new Column(height: MastheadHeight, align: Anchor.Top) { masthead });
        var text = Assets.ReadText($"texts/{name}.md").ReplaceLineEndings("\n");
        foreach (var written in text.Split("\n\n", StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var block = WithSupportAddress(written);
            Add(block.StartsWith(HeadingMark, StringComparison.Ordinal)
                ? Section(block[HeadingMark.Length..], width)
                : new Paragraph(block.Replace('\n', ' '), width, Anchor.Left));
        }
    }

    private static string WithSupportAddress(string block)
    {
        var address = GameSettings.Current.SupportAddress;
        if (!block.Contains(SupportMark, StringComparison.Ordinal))
            return block;
        return address == "" ? $"No {ExternalLinks.SupportAddress} is set up for this copy of Vantrel." : block.Replace(SupportMark, address);
    }

    /// <summary>A heading with more room above it than below.</summary>
    private static Node Section(string heading, float width) =>
        new Column(height: HeadingHeight, align: Anchor.Bottom) { new TextView(heading, HeadingStyle, width, Anchor.Left) };
}
