/*
 * Keeps three counters up to date: landings, departures and time left. Plane and game state events
 * lead to Refresh, which picks the tutorial's or the level's pair of objectives and writes both
 * counters through Show. The time is polled each update instead, as it changes without an event.
 * Init reads the level's objectives and must run again when the scenario changes, which ResetClass
 * sees to.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Shows the landings and take-offs against the objectives of the level or of the tutorial's step, and the time left.
/// </summary>
public sealed class ObjectiveIndicatorManager(
    GameManager gameManager, ScenarioReader scenarioReader, PlaneManager planeManager, ScoreManager scoreManager)
    : Component, IResettable
{
    private readonly GameManager _gameManager = gameManager;
    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private readonly PlaneManager _planeManager = planeManager;
    private readonly ScoreManager _scoreManager = scoreManager;
    private int _landingObjective;
    private int _departingObjective;
    private int _tutorialLandingObjective;
    private int _tutorialDepartingObjective;
    /// <summary>
    /// Null until the first update, so that the first time is written whatever its value, even 0.
    /// </summary>
    private int? _shownSeconds;

    public required ObjectiveIndicator LandingIndicator { private get; init; }
    public required ObjectiveIndicator DepartedIndicator { private get; init; }
    public required ObjectiveIndicator TimeIndicator { private get; init; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Reads the objectives anew and then reports itself done. The tutorial's objectives are not
    /// touched here; they are cleared on entering ResetState.
    /// </summary>
    public void ResetClass()
    {
        Init();
        IsDone = true;
    }

    public void Init()
    {
        var objectives = _scenarioReader.CurrentScenario.WinningConditions;
        (_landingObjective, _departingObjective) = (objectives.LandingObjective, objectives.DepartureObjective);
        TimeText.WriteUpTo(objectives.TimeLimit);
        Refresh();
    }

    /// <summary>
    /// Receives the event's untyped data and ignores anything that is not a TutorialConditionData,
    /// null included.
    /// </summary>
    public void SetTutorialConditions(object? data)
    {
        if (data is not TutorialConditionData conditions)
            return;
        (_tutorialLandingObjective, _tutorialDepartingObjective) = (conditions.landingObjective, conditions.departingObjective);
        // The score is reset before the refresh, so the counters show the new step's objectives
        // against the score after the reset. The other way round, the old counts would stay until
        // the next event.
        _scoreManager.ResetClass();
        Refresh();
    }

    protected override void OnEnable()
    {
        Listen(_planeManager.OnPlaneStateChanged, _ => Refresh());
        Listen(_gameManager.OnGameStateChanged, HandleGameStateChanged);
        Listen(UIEventManager.GetEvent(UIEvent.SetTutorialConditions), SetTutorialConditions);
    }

    // The counters are in sight while the tutorial is offered, before any reset.
    protected override void OnFirstUpdate() => Init();

    protected override void OnUpdate()
    {
        // The cast cuts off fractions, so 59.9 shows as 59. Comparing whole seconds keeps the
        // label from being rewritten every frame.
        var seconds = (int)_scenarioReader.GetTimeLeft();
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        TimeIndicator.SetText(TimeText.Of(seconds));
    }

    private void HandleGameStateChanged(IGameState state)
    {
        // The time is hidden for the tutorial and comes back with whichever state follows it.
        TimeIndicator.Node.SetActive(state is not TutorialState);
        if (state is ResetState)
            _tutorialLandingObjective = _tutorialDepartingObjective = 0;
        else if (state is TutorialState)
            Refresh();
    }

    private void Refresh()
    {
        // Decided at each refresh, so the counters need a Refresh after the tutorial begins before
        // they switch to its objectives.
        var inTutorial = TutorialState.Active;
        Show(LandingIndicator, _scoreManager.PlanesLanded, inTutorial ? _tutorialLandingObjective : _landingObjective);
        Show(DepartedIndicator, _scoreManager.PlanesDeparted, inTutorial ? _tutorialDepartingObjective : _departingObjective);
    }

    private void Show(ObjectiveIndicator indicator, int count, int objective)
    {
        // An endless scenario shows the bare count, such as "7", whatever the objective is.
        // Otherwise the counter reads "3/10", and an objective of 0 hides it.
        var isEndless = _scenarioReader.CurrentScenario is InfiniteScenario;
        indicator.Node.SetActive(isEndless || objective > 0);
        indicator.SetText(isEndless ? $"{count}" : $"{count}/{objective}");
    }
}
