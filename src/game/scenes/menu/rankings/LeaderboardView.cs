/*
 * Builds the rankings card: a header, a bar of level tabs and a list of rows with a spinner. The
 * tabs are handed to a LevelBarSelection and the list to a LeaderBoardScroll, which makes its rows
 * through the two factories given here. The owner reaches both, and the label for the level's
 * name, through the properties.
 */
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card with the level tabs and the ranking below them.</summary>
internal sealed class LeaderboardView : Panel
{
    /// <summary>
    /// RankingRow takes its width from this as well, so a change here alters the room for its
    /// columns.
    /// </summary>
    public const float Width = 1280;

    private const int Slots = 8;
    /// <summary>
    /// Eight slots and the seven small gaps between them fill the width.
    /// </summary>
    private const float SlotWidth = (Width - (Slots - 1) * Theme.SmallGap) / Slots;
    private const float TrophySize = 56;

    /// <summary>The last row in view is cut, which shows that there are more.</summary>
    private const float ListHeight = 9 * RankingRow.Height;

    /// <summary>Keeps the first and the last row clear of the list's soft edges.</summary>
    private const float ListPadding = 16;

    public LeaderboardView(ScenariosSO levels, CountryFlagsSO flags) : base(Theme.Card with { Padding = new(56, 32), Gap = 16 })
    {
        var levelName = new TextView("", Theme.Strong with { Color = Theme.Slate }, Width / 2, Anchor.Right);
        LevelName = levelName.Label;
        Add(new Node("Header")
        {
            new Row(gap: 16) { new Icon(Icons.Trophy, TrophySize, Theme.Orange), new Title("Rankings") }.Anchored(Anchor.Left),
            levelName.Anchored(Anchor.Right),
        }.Sized(Width, Theme.ButtonHeight));

        // As wide as two slots and the gap between them, so that it keeps to the same grid. The
        // bar has room for this tab and six slots, or for all eight slots without it.
        var endless = new LevelTab(2 * SlotWidth + Theme.SmallGap, "Endless mode");
        LevelTab[] slots = [.. Enumerable.Range(0, Slots).Select(_ => new LevelTab(SlotWidth))];
        LevelBar = Add(new Row(Theme.SmallGap) { endless, slots })
            .Attach(new LevelBarSelection([.. slots.Select(slot => slot.Tab)], endless.Tab, levels));

        var rows = new Node("Rows") { new Stack(Axis.Vertical) { Padding = new(0, ListPadding), Fit = Fit.Both } };
        // The view is 9 * 80 = 720 high. With 16 of padding above the first row, 704 is left,
        // which is less than nine rows, so the ninth is cut.
        var scroller = new Scroller(rows, Width, ListHeight);
        var empty = EmptyNotice().Inactive();
        // The rows and the empty notice share one canvas group, while the spinner has its own, so
        // it can show while the list is hidden.
        var list = new Node("List") { scroller, empty }.Attach(new CanvasGroup { Alpha = 0 });
        var spinner = new SpinnerView(Theme.DeepSky).Attach(new CanvasGroup { Alpha = 0 });
        Scroll = Add(new Node("Ranking") { list.Node, spinner.Node }.Sized(Width, ListHeight))
            .Attach(new LeaderBoardScroll(scroller.View, list, flags)
            {
                ElementPrefab = () => new RankingRow(isOwn: false).Element,
                PlayerElementPrefab = () => new RankingRow(isOwn: true).Element,
                EmptyNotice = empty,
                Spinner = spinner,
            });
    }

    public Label LevelName { get; }
    public LevelBarSelection LevelBar { get; }
    public LeaderBoardScroll Scroll { get; }

    private static Column EmptyNotice() => new(gap: 16)
    {
        new Illustration("badges/empty-rankings", scale: 1.75f),
        new Heading("No scores yet"),
        new TextView("Set the first one, and the top spot is yours.", Theme.Body with { Color = Theme.Slate }),
    };
}
