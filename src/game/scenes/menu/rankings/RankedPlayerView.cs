/*
 * Builds the card for one ranked player: a head with flag, name, level and best score, and below
 * it the statistics, a note and the share row. The labels go to a LeaderBoardProfilePopup, which
 * receives the player's data, while the level's name has a property of its own for the owner to
 * set. The lower part has one canvas group, handed to the LoadingWheel along with the spinner's
 * place on the card.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card with a player's best score and statistics on one level.</summary>
internal sealed class RankedPlayerView : Panel
{
    private const float Width = 1128;
    private const float FlagSize = 120;
    /// <summary>
    /// Uses the same sum as the tiles of StatisticsView, so the score panel is as wide as the third
    /// tile below it.
    /// </summary>
    private const float ScoreWidth = (Width - 2 * Theme.Gap) / 3;
    /// <summary>
    /// What remains of the row after the flag, the score panel and the two gaps.
    /// </summary>
    private const float NameWidth = Width - FlagSize - ScoreWidth - 2 * Theme.Gap;
    private const float TileHeight = 160;

    public RankedPlayerView(CountryFlagsSO flags) : base(Theme.Notice)
    {
        var flag = new RoundFlag(FlagSize);
        // A long name may shrink to the size of a heading, but no further.
        var name = new Title("", NameWidth, Anchor.Left) { Label = { SmallestSize = Theme.Heading.Size } };
        var level = new TextView("", Theme.Strong with { Color = Theme.DeepSky }, NameWidth, Anchor.Left);
        var score = new TextView("", Theme.Title with { Color = Color.White }, ScoreWidth - 2 * Theme.Gap);
        Add(new Row
        {
            flag,
            new Column(gap: 0) { name, level },
            new Panel(Theme.Tile with { Color = Theme.Navy, Padding = 16, Gap = 0 }, ScoreWidth)
            {
                new TextView("Best score", Theme.Caption with { Color = Theme.Orange }),
                score,
            },
        });

        var statistics = new StatisticsView(Width, TileHeight, completedCaption: "Times completed");
        var notCounted = new Paragraph("", Width, style: Theme.Body with { Color = Theme.Slate }).Inactive();
        var share = new Row(Theme.LargeGap, height: Theme.ButtonHeight) { new Heading("Who can beat this score?"), ShareButton };
        var details = Add(new Column(Theme.Margin) { statistics, notCounted, share }).Attach(new CanvasGroup { Alpha = 0 });
        // Kept out of the layout, so that it lies over the details and takes no room in the
        // column. It is placed 120 / 2 = 60 below its anchor point, towards the details.
        var wheel = new SpinnerView(Theme.DeepSky).OutsideLayout().With(new CanvasGroup { Alpha = 0 });

        LevelName = level.Label;
        Popup = new LeaderBoardProfilePopup(flags)
        {
            ShareScoreContent = share,
            Statistics = statistics.Labels,
            CountryFlag = flag.Image,
            NameLabel = name.Label,
            HighScoreLabel = score.Label,
            LoadingSpinner = Add(wheel.At(0, -FlagSize / 2)).Attach(new LoadingWheel(details)),
            NotCountedNote = notCounted.Label,
        };
    }

    public Label LevelName { get; }
    public LeaderBoardProfilePopup Popup { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, so the button is ready when
    /// the share row takes it in.
    /// </summary>
    public TextButton ShareButton { get; } =
        new TextButton("Share my score", Theme.Primary, Icons.Share, width: 400).Raising(UIEvent.ShareButtonPressed);
}
