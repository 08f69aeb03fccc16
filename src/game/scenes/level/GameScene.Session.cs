/*
 * Ties score, flow, display and popups to the parts that the airport and the traffic provide.
 * GameManager sits in the middle: it takes the score and the pause button when it is built, so
 * ScoreManager and LevelHud get it through a function. It reaches the reset and the tutorial by
 * functions too, as both need a finished GameManager. Call such a function only once building is
 * done, not in a constructor.
 */
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

// The level as a game: its flow, the score, the display and the popups.
public sealed partial class GameScene
{
    private LevelHud Hud => field ??= new LevelHud(ClockDisplay, PlaneManager, () => GameManager);

    private TextPool TextPool => field ??= FloatingTexts.CreatePool();

    /// <summary>
    /// Shares the node of the TextPool, so it comes into the scene with the pool and has no entry
    /// of its own in SessionNodes.
    /// </summary>
    private TextPopupHandler TextPopupHandler => field ??=
        TextPool.Node.Attach(new TextPopupHandler(TextPool, Hud.PlayArea, Theme.Good, Theme.Bad));

    private ScoreManager ScoreManager => field ??= new Node("Score").Attach(
        new ScoreManager(ResidentialArea, PlaneManager, ScenarioReader, () => GameManager, LaneManager, TextPopupHandler));

    private GameManager GameManager => field ??= new Node("Game").Attach(new GameManager(
        ScenarioReader, ScoreManager, PlaneManager, () => ResetManager, () => TutorialManager, Hud.PauseButton.Node,
        new EndingSounds(Sounds.LevelWon, Sounds.Collision, Sounds.TimeUp, Sounds.Ambient)));

    private ObjectiveIndicatorManager ObjectiveIndicatorManager => field ??= new Node("Objectives")
        .Attach(new ObjectiveIndicatorManager(GameManager, ScenarioReader, PlaneManager, ScoreManager)
        {
            LandingIndicator = Hud.Landings,
            DepartedIndicator = Hud.TakeOffs,
            TimeIndicator = Hud.TimeLeft,
        });

    private GameFinishedPopup ResultsPopup => field ??= ResultsView.Create(ScenarioReader, ScoreManager, Hud);

    private GameOverPopup GameOverPopup => field ??= GameOverView.Create(TutorialUiController.Spotlight);

    private GamePausePopup PausePopup => field ??= PauseView.Create(ScenarioReader, ScoreManager);

    /// <summary>
    /// Asking for GameOverPopup also builds the tutorial overlay, whose Spotlight it takes, and
    /// with that the display.
    /// </summary>
    private PopupManager PopupManager => field ??= new Node("Popups")
        .Attach(new PopupManager(LaneManager, ScenarioReader, PlaneManager, GameManager, () => TutorialUiController)
        {
            WeatherPopup = WeatherPopup,
            GameOverPopup = GameOverPopup,
            GameWonPopup = ResultsPopup,
            GamePausePopup = PausePopup,
            TutorialSkipPopup = SkipTutorialPopup,
        });

    /// <summary>
    /// The weather and skip popups are missing here although PopupManager holds them: AirportNodes
    /// and TutorialNodes add their roots.
    /// </summary>
    private IEnumerable<Node> SessionNodes() =>
    [
        ScoreManager.Node, GameManager.Node, ObjectiveIndicatorManager.Node, PopupManager.Node,
        TextPool.Node, Hud.Root, PausePopup.Node.Root, GameOverPopup.Node.Root, ResultsPopup.Node.Root,
    ];
}
