/*
 * Lays out the results panel and connects it to a WinningScreen, which is given every label and
 * button that it needs. AddTile fills the two rows first and returns each tile's button and score
 * label; the rows then go into the card, and the pairs into the screen's properties. Figures and
 * tip text are empty here and are left for the screen to fill in.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.TestScenes;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The early results panel: two rows of statistics with room for a tip between them, and the ways on below.</summary>
public static class EarlyResultsView
{
    private const float TileWidth = 400;
    /// <summary>
    /// The gap between the two rows of tiles. The tip takes no part in the card's layout, so this
    /// gap is what keeps space free for it.
    /// </summary>
    private const float RoomForTip = 80;

    private static readonly PanelStyle Bubble =
        new(Theme.Navy, Radius: 20, Padding: new Edges(24, 12), Gap: 0, Theme.SmallShadow);

    /// <summary>It opens when its node joins a scene.</summary>
    public static WinningScreen Create(ScenarioReader scenarioReader, ScoreManager scoreManager, GameManager gameManager)
    {
        // The rows are made ahead of the card because AddTile adds to them. Tiles appear in the
        // order of the calls below, three to a row.
        var (top, bottom) = (new Row(), new Row());
        var landed = AddTile(top, "Landed", Icons.Landing);
        var departed = AddTile(top, "Departed", Icons.TakeOff);
        var playTime = AddTile(top, "Play time", Icons.Stopwatch);
        var tapped = AddTile(bottom, "Tapped", Icons.Tap);
        var noiseComplaints = AddTile(bottom, "Complaints", Icons.Noise);
        var delayed = AddTile(bottom, "Delayed", Icons.Delay);
        var tipText = new TextView("", Theme.Caption with { Color = Color.White });
        // Kept outside the layout, so that showing, hiding or moving the tip does not push the
        // rows or the button about.
        var tip = new Panel(Bubble) { tipText }.OutsideLayout();
        var next = new TextButton("Next", Theme.Primary, Icons.Next);
        var replay = new IconButton("Replay level", Icons.Replay, Theme.Floating);
        // This button carries a SceneLoadTest and is also handed to the screen as MainMenuButton,
        // so both can respond to it.
        var menu = new IconButton("Main menu", Icons.Home, Theme.Floating).With(new SceneLoadTest());
        var card = new Panel(Theme.Card with { Gap = Theme.LargeGap })
        {
            new Title("Results"), new Column(RoomForTip) { top, bottom }, next, tip,
        };
        // The chain ends in Attach, so the caller gets the WinningScreen component and not the
        // canvas, which it reaches through the component's node. The dim is added before the
        // column and takes the pointer from what lies beneath. The scenario is read now, so the
        // screen keeps the one that was current when it was created.
        return Canvas.OnScreen("Early results", PopupStage.Order)
            .Holding(new Block(Theme.Dim, blocksPointer: true).Stretched())
            .Holding(new Column(Theme.LargeGap) { card, new Row(Theme.LargeGap) { menu, replay } })
            .Attach(new WinningScreen(scenarioReader, scoreManager, gameManager, scenarioReader.CurrentScenario)
            {
                WinningMenu = card,
                ScoreTip = tip,
                ScoreTipText = tipText.Label,
                PlanesLandedButton = landed.Button,
                LandedScore = landed.Score,
                PlanesDepartedButton = departed.Button,
                DepartedScore = departed.Score,
                PlayTimeButton = playTime.Button,
                PlayTimeScore = playTime.Score,
                PlanesTappedButton = tapped.Button,
                TappedScore = tapped.Score,
                NoiseComplaintsButton = noiseComplaints.Button,
                NoiseComplaintsScore = noiseComplaints.Score,
                PlanesDelayedButton = delayed.Button,
                DelayedScore = delayed.Score,
                NextButton = next.Button,
                ReplayButton = replay.Button,
                MainMenuButton = menu.Button,
            });
    }

    /// <summary>
    /// Adds one tile to the row and returns the two parts that the screen needs. The name serves as
    /// node name and as visible caption.
    /// </summary>
    private static (Button Button, Label Score) AddTile(Row row, string name, Picture icon)
    {
        var figure = new Heading("");
        var tile = new Node(name)
        {
            Theme.Tile.CreateFace(),
            new Row(gap: 16) { new Icon(icon, color: Theme.DeepSky), new TextView(name, Theme.Body) }
                .Anchored(Anchor.Left, Theme.Gap),
            figure.Anchored(Anchor.Right, -Theme.Gap),
        };
        // Add hands back the tile, so the button sits on the tile itself and its full size of
        // TileWidth by ButtonHeight can be pressed.
        return (row.Add(tile.Sized(TileWidth, Theme.ButtonHeight)).Attach(new Button()), figure.Label);
    }
}
