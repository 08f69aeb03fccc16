/*
 * Leads the player through the tutorial steps with a state machine of its own, beside the game's.
 * TutorialState raises TutorialStarted, which after a short delay puts the machine into the
 * level's first step. From there a step's Succeeded flag opens the way to the next, and the last
 * one leads to the end state. The skip popup's answers either restart the chain or jump to its
 * end. Flags survive between starts, so a fresh run has to clear them first.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Runs the tutorials of the first two levels, each a chain of steps that ends in a fresh start of the level.</summary>
public sealed class TutorialManager : Component
{
    private const int _pathTutorialLevel = 1;
    private const int _windTurorialLevel = 2;
    private const float StartDelay = 1;
    private const float Noon = 12;
    /// <summary>
    /// How far a waiting plane may drift, in map units, before it is put back; exactly this
    /// distance counts as too far.
    /// </summary>
    private const float LongestCreep = 0.5f;
    /// <summary>
    /// So far off that planes near the centre all face almost due east: from (0, 10) the heading is
    /// about 0.3 degrees off.
    /// </summary>
    private static readonly Vector2 FarEast = new(2000, 0);

    private readonly DestinationManager _destinationManager;
    private readonly ExitManager _exitManager;
    private readonly TutorialPositions _tutorialPositions;
    private readonly TutorialUiController _uiController;
    private readonly ScenarioReader _scenarioReader;
    private readonly GameManager _gameManager;
    private readonly GameStateMachine _statemachine = new();
    private readonly EndTutorialState _endTutorialState = new();
    private readonly ResetTutorialState _resetTutorialState = new();
    private readonly ITutorialState[] _pathSteps;
    private readonly ITutorialState[] _windSteps;
    /// <summary>
    /// The latest start still waiting out its delay, kept so that a newer start or the end of the
    /// tutorial state can stop it.
    /// </summary>
    private Routine? _pendingStart;

    public TutorialManager(
        TutorialTips tips,
        TutorialPositions tutorialPositions,
        TutorialUiController uiController,
        GameManager gameManager,
        ScenarioReader scenarioReader,
        SpawnManager spawnManager,
        PlaneManager planeManager,
        LaneManager laneManager,
        ExitManager exitManager,
        DestinationManager destinationManager,
        ResidentialArea residentialArea,
        WeatherPopup weatherPopup)
    {
        _tutorialPositions = tutorialPositions;
        _uiController = uiController;
        _gameManager = gameManager;
        _scenarioReader = scenarioReader;
        _exitManager = exitManager;
        _destinationManager = destinationManager;

        // The steps receive this manager while it is still being built. The fields above are set
        // by now, but the steps further down are not.
        DrawPathState = new(this, tips.DrawPath, uiController, spawnManager, planeManager);
        DepartPlaneState = new(this, tips.DepartPlane, uiController, spawnManager, planeManager, laneManager, destinationManager);
        UrbanFlyoverState = new(this, tips.UrbanArea, uiController, spawnManager, planeManager, laneManager, residentialArea);
        BigPlaneState = new(this, tips.BigPlane, uiController, spawnManager, planeManager);
        // Chain reads the step properties, so they must be assigned before it runs.
        _pathSteps = Chain(DrawPathState, DepartPlaneState, UrbanFlyoverState, BigPlaneState);

        WindConditionState = new(this, tips.WindCondition, weatherPopup);
        PriorityPlaneState = new(this, tips.PriorityPlane, uiController, spawnManager, planeManager);
        TimeOfDayState = new(this, tips.TimeOfDay);
        _windSteps = Chain(WindConditionState, PriorityPlaneState, TimeOfDayState);
    }

    public Signal OnTipButtonClicked { get; } = new();

    /// <summary>Whether the coming reset of the game leads into the tutorial instead of into play.</summary>
    public bool IsResetingForTutorial { get; set; }

    public DrawPathState DrawPathState { get; }
    public DepartPlaneState DepartPlaneState { get; }
    public PendingUrbanFlyoverState UrbanFlyoverState { get; }
    public BigPlaneState BigPlaneState { get; }
    public WindConditionState WindConditionState { get; }
    public PriorityPlaneState PriorityPlaneState { get; }
    public TimeOfDayState TimeOfDayState { get; }

    /// <summary>None before the tutorial and after it.</summary>
    public ITutorialState? CurrentStep => _statemachine.CurrentState as ITutorialState;

    /// <summary>
    /// Levels without a tutorial give null, and the handlers that ask for a first step then start
    /// nothing.
    /// </summary>
    private ITutorialState? FirstStep => _scenarioReader.CurrentScenario.LevelIndex switch
    {
        _pathTutorialLevel => DrawPathState,
        _windTurorialLevel => WindConditionState,
        _ => null,
    };

    /// <summary>Puts a plane that creeps on in slow motion back where it waits for the player, once it has strayed.</summary>
    public static void CheckResetPlanePosition(Node defaultLocation, Plane plane)
    {
        if (Vector2.Distance(defaultLocation.Position.XY(), plane.Position) >= LongestCreep)
            ResetPlanePosition(defaultLocation, plane);
    }

    public static void ResetPlanePosition(Node location, Plane plane)
    {
        // Position comes before rotation, because the heading is worked out towards a point in the
        // world and so depends on where the plane stands.
        plane.SetPosition(location.Position);
        plane.RotateTowardsWorld(FarEast);
    }

    public void InvokeScenarioEvent(EventData data) => _scenarioReader.InvokeEvent(data);

    public Node GetLocationFromEnum(TutorialLocations location) => _tutorialPositions.GetLocationFromEnum(location);

    public void StartPathTutorial() => StartSoon(DrawPathState);

    public void SartWindTutorial() => StartSoon(WindConditionState);

    protected override void OnCreate()
    {
        ListenForLife(UIEventManager.GetEvent(UIEvent.TutorialStarted), HandleTutorialStarted);
        ListenForLife(UIEventManager.GetEvent(UIEvent.SkipTutorialButtonPressed), SkipFullTutorial);
        ListenForLife(UIEventManager.GetEvent(UIEvent.NoSkipTutorialButtonPressed), RestartTutorial);
        // Passes the tip button's click on through this manager's own signal, so listeners need
        // not know the UI controller.
        ListenForLife(_uiController.OnTipButtonClicked, OnTipButtonClicked.Invoke);
        ListenForLife(_statemachine.OnStateChanged, HandleStateMachineStateChanged);
    }

    protected override void OnEnable()
    {
        Listen(_gameManager.OnGameStateChanged, HandleGameManagerStateChanged);
        Listen(_uiController.OnTutorialSkipped, HandleTutorialStateSkipped);
    }

    protected override void OnUpdate() => _statemachine.Tick();

    private ITutorialState[] Chain(params ITutorialState[] steps)
    {
        // Pairs each step with its successor by shifting the list one place: A, B, C gives A to B,
        // B to C and C to the end state. At least one step is needed, since the slice fails on an
        // empty array.
        foreach (var (step, next) in steps.Zip<ITutorialState, IGameState>([.. steps[1..], _endTutorialState]))
            _statemachine.AddTransition(step, next, () => step.Succeeded);
        return steps;
    }

    // Also runs on every resume: the steps that have succeeded then pass on at once, and the running one starts afresh.
    private void HandleTutorialStarted(object? _)
    {
        // The reset that the flag announced is over once the tutorial starts.
        IsResetingForTutorial = false;
        if (FirstStep is { } first)
            StartSoon(first);
    }

    private void StartSoon(ITutorialState step)
    {
        // Stops a start that is still waiting, so two quick requests enter a step once and not
        // twice.
        _pendingStart?.Stop();
        _pendingStart = StartRoutine(StartTutorial(step));
    }

    private IEnumerator<Wait> StartTutorial(ITutorialState step)
    {
        // Real seconds, so a slowed or halted game does not stretch the delay.
        yield return Wait.RealSeconds(StartDelay);
        // The clock is set before the step is entered, so the step can still change it.
        UIEventManager.Invoke(UIEvent.SetClock, Noon);
        _statemachine.SetState(step);
    }

    private void RestartTutorial(object? _)
    {
        if (FirstStep is { } first)
            StartRoutine(RestartFrom(first));
    }

    private IEnumerator<Wait> RestartFrom(ITutorialState first)
    {
        // Passing through the reset state lets the first step be entered again even if it is the
        // current one.
        _statemachine.SetState(_resetTutorialState);
        yield return Wait.EndOfFrame;
        // Must come before the first step is entered: a flag left from an earlier run would move
        // the machine straight on to the next step.
        ResetTutorialConditions();
        _statemachine.SetState(first);
        HideDestinations();
    }

    private void ResetTutorialConditions()
    {
        // Clears both chains, whichever level is being played.
        foreach (var step in _pathSteps.Concat(_windSteps))
            step.Succeeded = false;
    }

    /// <summary>
    /// Goes to the end state from wherever the machine is, without marking the steps as succeeded.
    /// </summary>
    private void SkipFullTutorial(object? _)
    {
        AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_SKIP_TUTORIAL);
        // The machine may still rest at the end of the previous level's tutorial, and it never enters a state twice in a row.
        _statemachine.SetState(_resetTutorialState);
        _statemachine.SetState(_endTutorialState);
        HideDestinations();
    }

    /// <summary>
    /// Skips just the running step by reporting it as succeeded, where SkipFullTutorial ends the
    /// whole chain. Between tutorials there is no step, and nothing happens.
    /// </summary>
    private void HandleTutorialStateSkipped()
    {
        if (CurrentStep is not { } step)
            return;
        step.OnSucceeded();
        HideDestinations();
    }

    // A step takes its plane with it, and the flag of that plane's destination must not outstay it.
    private void HandleStateMachineStateChanged(IGameState _) => _exitManager.HideCurrentFlag();

    private void HandleGameManagerStateChanged(IGameState? state)
    {
        // A start that is still waiting would put a step behind the pause popup, or into the level that follows the tutorial.
        if (!TutorialState.Active)
            _pendingStart?.Stop();
        // Ends the step directly, as the machine is not told of the game's reset and keeps the
        // step as its current one. The Exited test prevents a second exit.
        if (state is ResetState && CurrentStep is { Exited: false } step)
            step.OnExit();
    }

    private void HideDestinations()
    {
        _destinationManager.DisableAllDestinationMarkers();
        _exitManager.HideCurrentFlag();
    }
}
