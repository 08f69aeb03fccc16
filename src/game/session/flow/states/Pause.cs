/*
 * Stops game time and turns the player's choice into flags that the GameManager's transitions
 * read. It listens to the interface only between entry and exit, and leaving it restores time and
 * lowers the flags, as the object is used again for later pauses. Which state came before decides
 * where resume leads and what replay does, so it needs the machine that it is itself a state of.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The level, or its tutorial, stands still until the player resumes, replays or leaves.</summary>
public sealed class Pause(GameStateMachine stateMachine) : IGameState
{
    private static readonly PerRun<bool> IsActive = new();

    private readonly GameStateMachine _stateMachine = stateMachine;
    private readonly Subscriptions _subscriptions = new();

    public static bool Active => IsActive.Value;

    public bool ResumeButtonPressed { get; private set; }
    public bool BackButtonPressed { get; private set; }
    public bool ReplayButtonPressed { get; private set; }

    /// <summary>Whether it was the tutorial that was paused.</summary>
    public bool TutorialActive => _stateMachine.PreviousState is TutorialState;

    public void OnEnter()
    {
        _subscriptions.Add(UIEventManager.GetEvent(UIEvent.ResumeButtonPressed), HandleResume);
        _subscriptions.Add(UIEventManager.GetEvent(UIEvent.MenuButtonPressed), HandleMenu);
        _subscriptions.Add(UIEventManager.GetEvent(UIEvent.ReplayGameButtonPressed), HandleReplay);
        // Clears the cause that an earlier ending may have left with the scene loader, as a paused
        // level has none.
        SceneLoader.Instance?.GameOverType = GameOverType.None;
        Time.Scale = 0;
        IsActive.Value = true;
    }

    public void Tick() { }

    public void OnExit()
    {
        _subscriptions.Clear();
        Time.Scale = 1;
        ResumeButtonPressed = BackButtonPressed = ReplayButtonPressed = false;
        IsActive.Value = false;
    }

    private void HandleResume(object? _)
    {
        AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_RESUME);
        ResumeButtonPressed = true;
    }

    private void HandleMenu(object? _)
    {
        AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_MENU);
        SceneLoader.system = UISystemType.LevelSelectionSystem;
        BackButtonPressed = true;
    }

    private void HandleReplay(object? _)
    {
        AnalyticsCenter.LogEvent(EventName.GameEvents.GAME_PRESSED_RESTART);
        // In a tutorial the flag stays down and the pause goes on behind the popup; choosing the
        // tutorial there makes the GameManager enter it directly.
        if (TutorialActive)
            UIEventManager.Invoke(UIEvent.SkipTutorialPopup);
        else
            ReplayButtonPressed = true;
    }
}
