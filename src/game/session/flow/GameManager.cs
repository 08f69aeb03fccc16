/*
 * Drives a level through a state machine: the states raise flags, and the transitions registered
 * in AddTransitions read them. OnUpdate ticks the machine, while signals from the simulation and
 * the interface set a state directly, past the transitions. OnEnable builds the machine, its
 * transitions and the listeners, so nothing moves before it has run. A level goes from reset to
 * play or tutorial, may be paused from either, and comes back to reset for a replay or the next
 * level. Two of the states call ResetClass here to have the airport cleared.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Runs a level as a game: starts it, pauses it, ends it, and goes on to a replay, the next level or the menu.</summary>
public sealed class GameManager : Component
{
    private readonly ScenarioReader _scenarioReader;
    private readonly ScoreManager _scoreManager;
    private readonly PlaneManager _planeManager;
    private readonly Func<ResetManager> _resetManager;
    private readonly Func<TutorialManager> _tutorialManager;
    private readonly Node _pauseButton;
    private readonly EndingSounds _sounds;

    private readonly Menu _menuState = new();
    private readonly Play _playState = new();
    private readonly TutorialState _tutorialState = new();
    private readonly GameOver _gameOverState;
    private readonly ResetState _resetState;
    private GameStateMachine _stateMachine = new();

    public GameManager(
        ScenarioReader scenarioReader,
        ScoreManager scoreManager,
        PlaneManager planeManager,
        Func<ResetManager> resetManager,
        Func<TutorialManager> tutorialManager,
        Node pauseButton,
        EndingSounds sounds)
    {
        _scenarioReader = scenarioReader;
        _scoreManager = scoreManager;
        _planeManager = planeManager;
        _resetManager = resetManager;
        _tutorialManager = tutorialManager;
        _pauseButton = pauseButton;
        _sounds = sounds;
        _gameOverState = new GameOver(this);
        _resetState = new ResetState(this);
    }

    public Signal<IGameState> OnGameStateChanged { get; } = new();

    /// <summary>None until the level starts.</summary>
    public IGameState? CurrentState => _stateMachine.CurrentState;

    public Scenario CurrentScenario => _scenarioReader.CurrentScenario;

    /// <summary>Why the level last ended.</summary>
    public GameOverType GameOverType { get; private set; } = GameOverType.Finished;

    private bool HasTutorial => CurrentScenario.LevelIndex is 1 or 2;

    /// <summary>
    /// Compared with this manager's own state objects. The reset state counts as ended too, so a
    /// collision or time-up that arrives while the airport is being cleared ends nothing.
    /// </summary>
    private bool HasEnded => CurrentState == _gameOverState || CurrentState == _resetState || CurrentState == _menuState;

    /// <summary>Ends the level. The first cause stands, and nothing ends a tutorial.</summary>
    public void GameOver(GameOverType type)
    {
        if (TutorialState.Active || HasEnded)
            return;
        _pauseButton.SetActive(false);
        _sounds.Play(type);
        // Set before the state changes, because the game over state reads the cause from here as
        // it is entered.
        GameOverType = type;
        _stateMachine.SetState(_gameOverState);
    }

    /// <summary>
    /// Only starts the clearing, which goes on over later frames. A replay after a game over comes
    /// through here twice, once as the game over state is left and once as the reset state is
    /// entered.
    /// </summary>
    public void ResetClass()
    {
        _resetManager().Reset();
        _pauseButton.SetActive(true);
    }

    public void ResetState(object? _ = null) => _stateMachine.SetState(_resetState);

    protected override void OnEnable()
    {
        // A new machine for each enabling, so that transitions are not added twice. Pause has to
        // be given this very machine, as it asks it for the previous state.
        _stateMachine = new GameStateMachine();
        AddTransitions(new Pause(_stateMachine));
        Listen(_stateMachine.OnStateChanged, OnGameStateChanged.Invoke);

        Listen(_scenarioReader.OnTimeUpEvent, GameOver);
        Listen(_planeManager.OnPlaneCollisionEvent, GameOver);
        Listen(_planeManager.OnPriorityPlaneExpired, GameOver);
        Listen(_scoreManager.OnGameFinished, GameOver);

        Listen(UIEventManager.GetEvent(UIEvent.TutorialFinished), HandleTutorialFinished);
        Listen(UIEventManager.GetEvent(UIEvent.NextScenario), HandleNextScenario);
        Listen(UIEventManager.GetEvent(UIEvent.NoSkipTutorialButtonPressed), HandleTutorialChosen);
        if (SceneLoader.Instance is { } loader)
            Listen(loader.OnSceneLoaded, () => StartRoutine(StartLevel()));
    }

    protected override void OnUpdate() => _stateMachine.Tick();

    /// <summary>
    /// Lets the current state drop its subscriptions and set the time scale back to 1 if it had
    /// stopped time.
    /// </summary>
    protected override void OnDisable() => CurrentState?.OnExit();

    private void AddTransitions(Pause pause)
    {
        _stateMachine.AddTransition(_playState, pause, () => _playState.ButtonPressed);
        // Resume has two targets, and TutorialActive picks one: a pause entered from play returns
        // to play, one entered from the tutorial returns to the tutorial.
        _stateMachine.AddTransition(pause, _playState, () => pause.ResumeButtonPressed && !pause.TutorialActive);
        _stateMachine.AddTransition(_gameOverState, _resetState, () => _gameOverState.ReplayGamePressed);
        _stateMachine.AddTransition(pause, _menuState, () => pause.BackButtonPressed);
        _stateMachine.AddTransition(_gameOverState, _menuState, () => _gameOverState.BackToMenuPressed);
        _stateMachine.AddTransition(pause, _resetState, () => pause.ReplayButtonPressed);

        // The reset is not waited for: some managers need game time to finish it, and that stands still in this state.
        _stateMachine.AddTransition(_resetState, _playState, () => !_tutorialManager().IsResetingForTutorial);
        _stateMachine.AddTransition(_resetState, _tutorialState, () => _tutorialManager().IsResetingForTutorial);

        _stateMachine.AddTransition(_tutorialState, pause, () => _tutorialState.PauseButtonPressed);
        _stateMachine.AddTransition(pause, _tutorialState, () => pause.ResumeButtonPressed && pause.TutorialActive);
    }

    /// <summary>
    /// Levels 1 and 2 only ask for the popup here and enter no state until the player has chosen;
    /// level 3, for one, goes straight to the reset.
    /// </summary>
    private IEnumerator<Wait> StartLevel()
    {
        yield return Wait.EndOfFrame;
        if (HasTutorial)
            UIEventManager.Invoke(UIEvent.SkipTutorialPopup);
        else
            ResetState();
    }

    /// <summary>
    /// Puts settings without traffic in force before the tutorial begins; HandleTutorialFinished
    /// brings back the level's initial ones.
    /// </summary>
    private void HandleTutorialChosen(object? _)
    {
        var noTraffic = new DifficultySettings(DifficultyLevel.NoSpawn, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        _scenarioReader.InvokeEvent(new DifficultyChangeData(noTraffic));
        _stateMachine.SetState(_tutorialState);
    }

    private void HandleTutorialFinished(object? _)
    {
        ResetState();
        _scenarioReader.InvokeEvent(new DifficultyChangeData(CurrentScenario.InitialDiffSettings.Settings));
    }

    private void HandleNextScenario(object? _)
    {
        if (CurrentState != _gameOverState)
            return;
        _scenarioReader.SetNextScenario(() =>
        {
            // Set before the reset, since the transitions out of the reset state read it.
            // HasTutorial is asked inside the callback so that it goes by the scenario current
            // then: level 2 leads to the tutorial, level 3 to play.
            _tutorialManager().IsResetingForTutorial = HasTutorial;
            ResetState();
        });
    }
}
