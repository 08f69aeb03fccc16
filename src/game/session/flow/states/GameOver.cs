/*
 * Holds the game still after a level has ended and waits for the player's choice. Entering it
 * reads the cause from the GameManager, which must have set it by then, stops time and records the
 * outcome. The button handlers only raise flags, which the GameManager's transitions turn into a
 * replay or the menu. Leaving it undoes all of this and starts the clearing of the airport.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The level has ended, won or lost. A win is recorded here, and unlocks the next level.</summary>
public sealed class GameOver(GameManager gameManager) : IGameState
{
    private const float BlackFadeSeconds = 1;
    private static readonly PerRun<bool> IsActive = new();

    private readonly GameManager _gameManager = gameManager;
    private readonly Subscriptions _subscriptions = new();

    public static bool Active => IsActive.Value;

    public bool ReplayGamePressed { get; private set; }
    public bool BackToMenuPressed { get; private set; }

    public void OnEnter()
    {
        _subscriptions.Add(UIEventManager.GetEvent(UIEvent.MenuButtonPressed), _ => LeaveFor(UISystemType.StartScreenSystem));
        _subscriptions.Add(UIEventManager.GetEvent(UIEvent.ReplayGameButtonPressed), HandleReplay);
        _subscriptions.Add(
            UIEventManager.GetEvent(UIEvent.LevelSelectionPressed), _ => LeaveFor(UISystemType.LevelSelectionSystem));

        var cause = _gameManager.GameOverType;
        SceneLoader.Instance?.GameOverType = cause;
        IsActive.Value = true;
        Time.Scale = 0;

        AnalyticsCenter.LogEvent(
            EventName.GameEvents.GAME_OVER, parameters: new() { [EventParam.GameParams.GAME_OVER_TYPE] = cause });
        if (cause == GameOverType.Collision)
            AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_COLLISION);
        else if (cause == GameOverType.Finished)
            RecordWin(_gameManager.CurrentScenario.LevelIndex);
        else if (cause is not (GameOverType.TimeUp or GameOverType.PriorityPlaneExpired))
            Log.Info("None");
    }

    public void Tick() { }

    public void OnExit()
    {
        _subscriptions.Clear();
        _gameManager.ResetClass();
        Time.Scale = 1;
        IsActive.Value = false;
        // The same object serves every ending, so a flag left raised would leave the next game
        // over at once.
        ReplayGamePressed = BackToMenuPressed = false;
    }

    /// <summary>
    /// Unlocks only from the newest level on: with 3 unlocked, winning level 3 asks for level 4,
    /// while winning level 1 again unlocks nothing. The completed level is overwritten by each win.
    /// </summary>
    private static void RecordWin(int level)
    {
        const string unlocked = PlayerPrefKeys.ScenarioPrefs.SCENARIO_UNLOCKED;
        Log.Info("Won the game");
        Prefs.SetInt(PlayerPrefKeys.ScenarioPrefs.SCENARIO_COMPLETED, level);
        if (level >= Prefs.GetInt(unlocked))
            PreferencesUpdater.Unlock(level + 1);
        Log.Info($"Scenario unlocked value on gameover : {Prefs.GetInt(unlocked)}");
    }

    /// <summary>
    /// The system is stored before the flag is raised, as the flag is what leads to the menu scene
    /// being loaded.
    /// </summary>
    private void LeaveFor(UISystemType system)
    {
        AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_MENU);
        SceneLoader.system = system;
        BackToMenuPressed = true;
    }

    /// <summary>
    /// Raises the flag last, so the black screen and the hiding of the tutorial are requested
    /// before the reset begins.
    /// </summary>
    private void HandleReplay(object? _)
    {
        AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_RESTART);
        UIEventManager.Invoke(UIEvent.BlackScreenFadeIn, new FadeScreenData(BlackFadeSeconds, () => { }, null));
        UIEventManager.Invoke(UIEvent.HideTutorialUI);
        ReplayGamePressed = true;
    }
}
