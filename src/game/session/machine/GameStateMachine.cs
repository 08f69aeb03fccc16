/*
 * Runs one current state and switches it when a registered condition holds. Tick looks for a
 * transition, applies it through SetState, then ticks whichever state is current, so a newly
 * entered state gets its first tick in the same call. SetState can also be called directly, and
 * CurrentState stays null until the first change.
 */
namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// A polled state machine that takes at most one transition a tick, and completes every change inside the call.
/// </summary>
public sealed class GameStateMachine
{
    private readonly List<GameStateTransition> _gameStateTransitions = [];
    private readonly List<GameStateTransition> _anyGameStateTransitions = [];

    public IGameState? CurrentState { get; private set; }
    public IGameState? PreviousState { get; private set; }
    public Signal<IGameState> OnStateChanged { get; } = new();

    public void AddTransition(IGameState? from, IGameState to, Func<bool> condition) =>
        _gameStateTransitions.Add(new GameStateTransition(from, to, condition));

    public void AddAnyTransition(IGameState to, Func<bool> condition) =>
        _anyGameStateTransitions.Add(new GameStateTransition(null, to, condition));

    public void SetState(IGameState state)
    {
        // Asking for the current state does nothing: no exit, no entry and no signal.
        if (state == CurrentState)
            return;
        CurrentState?.OnExit();
        (PreviousState, CurrentState) = (CurrentState, state);
        state.OnEnter();
        // Listeners run after OnEnter, with both state properties already updated.
        OnStateChanged.Invoke(state);
    }

    public void Tick()
    {
        if (CheckForTransition() is { } transition)
            SetState(transition.To);
        CurrentState?.Tick();
    }

    /// <summary>
    /// Transitions from any state come first, then those whose From is current, both in the order
    /// added. The first match wins, so registration order is priority.
    /// </summary>
    private GameStateTransition? CheckForTransition()
    {
        foreach (var transition in _anyGameStateTransitions)
        {
            if (transition.Condition())
                return transition;
        }
        foreach (var transition in _gameStateTransitions)
        {
            if (transition.From == CurrentState && transition.Condition())
                return transition;
        }
        return null;
    }
}
