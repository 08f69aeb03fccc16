using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.TestScenes;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The early results panel: two rows of statistics with room for a tip between them, and the ways on below.</summary>
public static class EarlyResultsView
{
    private const float TileWidth = 400;
    private const float RoomForTip = 80;

    private static readonly PanelStyle Bubble =
        new(Theme.Navy, Radius: 20, Padding: new Edges(24, 12), Gap: 0, Theme.SmallShadow);

    /// <summary>It opens when its node joins a scene.</summary>
    public static WinningScreen Create(ScenarioReader scenarioReader, ScoreManager scoreManager, GameManager gameManager)
    {
        var (top, bottom) = (new Row(), new Row());
        var tipText = new TextView("", Theme.Caption with { Color = Color.White });
        var tip = new Panel(Bubble) { tipText }.OutsideLayout();
        var next = new TextButton("Next", Theme.Primary, Icons.Next);
        var replay = new IconButton("Replay level", Icons.Replay, Theme.Floating);
        var menu = new IconButton("Main menu", Icons.Home, Theme.Floating).With(new SceneLoadTest());
        var card = new Panel(Theme.Card with { Gap = Theme.LargeGap })
        {
            new Title("Results"), new Column(RoomForTip) { top, bottom }, next, tip,
        };
        return Canvas.OnScreen("Early results", PopupStage.Order)
            .Holding(new Block(Theme.Dim, blocksPointer: true).Stretched())
            .Holding(new Column(Theme.LargeGap) { card, new Row { menu, replay } })
            .Attach(new WinningScreen(scenarioReader, scoreManager, gameManager)
            {
                WinningMenu = card,
                ScoreTip = tip,
                ScoreTipText = tipText.Label,
                Landed = AddTile(top, "Landed", Icons.Landing),
                Departed = AddTile(top, "Departed", Icons.TakeOff),
                PlayTime = AddTile(top, "Play time", Icons.Stopwatch),
                Tapped = AddTile(bottom, "Tapped", Icons.Tap),
                NoiseComplaints = AddTile(bottom, "Complaints", Icons.Noise),
                Delayed = AddTile(bottom, "Delayed", Icons.Delay),
                NextButton = next.Button,
                ReplayButton = replay.Button,
                MainMenuButton = menu.Button,
            });
    }

    private static WinningStatistic AddTile(Row row, string name, Picture icon)
    {
        var figure = new Heading("");
        var tile = new Node(name)
        {
            Theme.Tile.CreateFace(),
            new Row(gap: 16) { new Icon(icon, color: Theme.DeepSky), new TextView(name, Theme.Body) }
                .Anchored(Anchor.Left, Theme.Gap),
            figure.Anchored(Anchor.Right, -Theme.Gap),
        };
        return new WinningStatistic(row.Add(tile.Sized(TileWidth, Theme.ButtonHeight)).Attach(new Button()), figure.Label);
    }
}
