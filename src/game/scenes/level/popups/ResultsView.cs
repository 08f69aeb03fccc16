/*
 * Builds the card for a finished level or endless game and returns the popup that runs it. Create
 * makes one instance, whose fields hold the texts and buttons, and Assemble wires them up: first
 * the statistic tiles, then the card, the stage, the score handler and at last the popup. The
 * instance lives on through ShowHeading, which the popup gets as a callback to fill in the heading
 * for the level that was played.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Share;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card of a won level or an endless game: heading and score, the six statistics, and the ways on.</summary>
internal sealed class ResultsView
{
    /// <summary>
    /// Six tiles of 200 and the five gaps between them. The 6 and 5 must follow the number of tiles
    /// added in Assemble.
    /// </summary>
    private const float Width = 6 * StatTiles.Width + 5 * Theme.Gap;
    private const float HeaderHeight = 160;
    private const float ShareWidth = 264;

    private readonly Illustration _badge = new("badges/level-won");
    private readonly Title _title = new("");
    private readonly TextView _levelName = new("", Theme.Strong with { Color = Theme.Slate });
    private readonly TextView _score = new("", Theme.Title with { Size = 72, Color = Theme.DeepSky });
    private readonly TextView _bestScore = new("", Theme.Strong with { Weight = FontWeight.Bold });
    private readonly IconButton _menu = new IconButton("Menu", Icons.Home, Theme.Quiet).Raising(UIEvent.MenuButtonPressed);
    private readonly IconButton _replay =
        new IconButton("Replay", Icons.Replay, Theme.Quiet).Raising(UIEvent.ReplayGameButtonPressed);
    private readonly TextButton _share =
        new TextButton("Share", Theme.Secondary, Icons.Share, ShareWidth).Raising(UIEvent.ShareLeaderboard);
    /// <summary>
    /// The caption is a starting value. The popup receives both the caption and the event button,
    /// so it can change what this button says and raises.
    /// </summary>
    private readonly TextButton _main = new TextButton("Next!", Theme.Primary).Raising(UIEvent.NextScenario);

    public static GameFinishedPopup Create(ScenarioReader scenarioReader, ScoreManager scoreManager, LevelHud hud) =>
        new ResultsView().Assemble(scenarioReader, scoreManager, hud);

    private GameFinishedPopup Assemble(ScenarioReader scenarioReader, ScoreManager scoreManager, LevelHud hud)
    {
        // The stage's canvas has order 10, so a selected tile gets 11 and can rise above the dim,
        // which stays on the stage.
        var tiles = new StatTiles(PopupStage.Order + 1);
        GameStatElement[] statistics =
        [
            tiles.Add("Landings", Icons.Landing, "", view => new LandElement(view)),
            tiles.Add("Take-offs", Icons.TakeOff, "", view => new DepartElement(view)),
            tiles.Add("Delays", Icons.Delay, "Missed\nPlanes", view => new DelayElement(view) { IsNegativeCounter = true }),
            tiles.Add("Complaints", Icons.Noise, "Urban Area\nCrossings",
                view => new ComplaintElement(view) { IsNegativeCounter = true }),
            tiles.Add("Taps", Icons.Tap, "Taps\nper Plane", view => new TapElement(view)),
            tiles.Add("Time", Icons.Stopwatch, "", view => new TimeElement(view)),
        ];

        // The tiles lie on the card and not in it, so that the dim can come between them and the card's buttons.
        var roomForTiles = new Node("Room for the tiles").Sized(Width, StatTiles.Height);
        var card = new Panel(Theme.Card with { Gap = Theme.LargeGap }) { Header(), roomForTiles, Footer() };
        // Build comes after the Add calls because it lays out the tiles collected so far. The y
        // puts their row over the room left in the card: header and footer stand above and below
        // that room with equal gaps, so its centre is off the card's centre by half the difference
        // of their heights. With a button height of 100, (100 - 160) / 2 = -30, which is 30 below
        // the centre. Changing the card's gaps keeps this true, but another row in the card does
        // not.
        var stage = new PopupStage("Results", card, tiles.Build(y: (Theme.ButtonHeight - HeaderHeight) / 2));
        var results = stage.Sheet.Attach(
            new WinScreenHandler(statistics, scoreManager, scenarioReader, _score.Label, _bestScore.Label));
        // The total is passed as a function, to be read when it is asked for, since there is no
        // score yet while the card is built. The manager goes on the root because the sheet starts
        // inactive.
        stage.Sheet.Root.Add(new GameShareManager(() => results.TotalScore, Shares.Score));

        return stage.Sheet.Attach(new GameFinishedPopup(stage.Group, Sounds.Popup)
        {
            Scrim = stage.Scrim,
            FadeReverseCGs = [hud.Whole],
            WinScreenHandler = results,
            NextScenarioButton = _main.Get<GenericUIEventButton>(),
            ButtonText = _main.Caption,
            Scenarios = ScenariosSO.Current,
            ScenarioReader = scenarioReader,
            RestartButton = _replay.Attach(new FadingReplayButton(_replay.Group) { AnimationDuration = Theme.FadeSeconds }),
            BackToMenuButton = _menu.Fading(isReversed: true),
            PauseButton = hud.PauseButton,
            ShowHeading = ShowHeading,
        });
    }

    private Node Header() => new Node("Header")
    {
        new Row(Theme.Gap) { _badge, new Column(gap: 0, align: Anchor.Left) { _title, _levelName } }.Anchored(Anchor.Left),
        new Column(gap: 0, align: Anchor.Right)
        {
            _score,
            new Row(gap: 12)
            {
                new Icon(Icons.Trophy, size: 32, Theme.Orange),
                new TextView("Best score", Theme.Strong with { Color = Theme.Slate }),
                _bestScore,
            },
        }.Anchored(Anchor.Right),
    }.Sized(Width, HeaderHeight);

    private Node Footer() => new Node("Footer")
    {
        new Row { _menu, _replay }.Anchored(Anchor.Left),
        new Row { _share, _main }.Anchored(Anchor.Right),
    }.Sized(Width, Theme.ButtonHeight);

    /// <summary>
    /// Endless games have no level number to show, so they get their own badge and title. Any other
    /// level shows its LevelIndex as it stands: index 4 gives "Level 4 complete!".
    /// </summary>
    private void ShowHeading(Scenario level)
    {
        var isEndless = level is InfiniteScenario;
        _badge.Image.Picture = Assets.Picture(isEndless ? "badges/endless-mode" : "badges/level-won");
        _title.Label.Text = isEndless ? "Shift over!" : $"Level {level.LevelIndex} complete!";
        _levelName.Label.Text = level.LevelName;
    }
}
