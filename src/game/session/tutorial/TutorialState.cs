/*
 * Marks the tutorial as running for as long as the game is in this state, and remembers a request
 * to pause. Other code reads the static Active flag, as ScoreManager does before it ends a level.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The game state of the tutorial: the level's timer, clock and traffic stand still, and nothing ends it.</summary>
public class TutorialState : IGameState
{
    private static readonly PerRun<bool> IsActive = new();

    private readonly Subscriptions _subscriptions = new();

    public static bool Active => IsActive.Value;

    public bool PauseButtonPressed { get; private set; }

    public virtual void OnEnter()
    {
        // Set before the event is raised, so its listeners already see the tutorial as active.
        IsActive.Value = true;
        UIEventManager.Invoke(UIEvent.TutorialStarted);
        _subscriptions.Add(UIEventManager.GetEvent(UIEvent.PauseButtonPressed), HandlePausePressed);
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, "tutorial is active");
    }

    public virtual void Tick() { }

    public virtual void OnExit()
    {
        // Without this, entering again would add a second pause handler, and a remembered press
        // would outlast the state.
        _subscriptions.Clear();
        PauseButtonPressed = false;
        IsActive.Value = false;
        DebugExtended.Log(DebugExtended.TYPE.GENERAL, "tutorial is inactive");
    }

    private void HandlePausePressed(object? sender)
    {
        // Only the player's own presses are logged, but a pause from another sender sets the flag
        // just the same.
        if (PauseWhenAway.IsPlayers(sender))
            AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_PAUSE);
        PauseButtonPressed = true;
    }
}
