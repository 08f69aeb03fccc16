/*
 * Builds the bubble that explains a statistic and returns it inactive, with its texts empty. The
 * node's origin is the spot pointed at: bubble and tip are both placed upwards from there, so
 * whoever moves the tooltip only has to put the origin on its target.
 */
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The bubble over a statistic: a title with the points at its right, a text, and a tip that points down.</summary>
internal static class TooltipView
{
    private const float Width = 680;
    private const float Height = 232;
    private const float TipSize = 32;
    private const float TipRoom = 32;

    private static readonly PanelStyle Bubble = Theme.Card with { Radius = 28, Padding = Theme.Gap, Gap = 16 };

    public static ScoreTooltip Create()
    {
        var title = new Heading("");
        var points = new TextView("", Theme.ButtonCaption with { Color = Color.White });
        var pill = new Panel(new PanelStyle(Theme.Good, Theme.Round, new Edges(20, 4), Gap: 0)) { points };
        var text = new Paragraph("", Width - Bubble.Padding.Total.X);
        // The centre is at 32 + 232 / 2 = 148, which leaves the bubble's lower edge 32 above the
        // origin.
        var content = new Panel(Bubble, Width, Height) { new Row(gap: 16) { title, pill }, text }.At(0, TipRoom + Height / 2);
        // Centred on that lower edge. Turned by 45 degrees, the square reaches about 23 down, so
        // its point ends some 9 above the origin.
        var tip = new Block(Color.White, radius: 4).Sized(TipSize, TipSize).Turned(45).At(0, TipRoom);

        return new Node("Tooltip") { content, tip }.Inactive().Attach(new ScoreTooltip
        {
            TitleText = title.Label,
            ContentText = text.Label,
            ScoreText = points.Label,
            ScoreImage = pill.Face,
            ContentTransform = content,
            PositiveColor = Theme.Good,
            NegativeColor = Theme.Bad,
        });
    }
}
