/*
 * Waits for a request to pause, listening only between entry and exit, and keeps it as a flag for
 * the GameManager's transition to read.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The level is being played.</summary>
public sealed class Play : IGameState
{
    private readonly Subscriptions _subscriptions = new();

    public bool ButtonPressed { get; private set; }

    public void OnEnter() => _subscriptions.Add(UIEventManager.GetEvent(UIEvent.PauseButtonPressed), HandlePause);

    public void Tick() { }

    public void OnExit()
    {
        _subscriptions.Clear();
        ButtonPressed = false;
    }

    private void HandlePause(object? sender)
    {
        // A pause sent by PauseWhenAway raises the flag too, but is not logged as a press.
        if (PauseWhenAway.IsPlayers(sender))
            AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_PAUSE);
        ButtonPressed = true;
    }
}
