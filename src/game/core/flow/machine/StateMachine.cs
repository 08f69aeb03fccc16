using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Util.StateMachine;

/// <summary>Lets the old state finish leaving before the new one enters, and refuses every other change meanwhile.</summary>
public sealed class StateMachine
{
    private readonly List<StateTransition> _stateTransitions = [];
    private readonly List<StateTransition> _anyStateTransitions = [];

    public IState? CurrentState { get; private set; }
    public IState? PreviousState { get; private set; }

    /// <summary>Where the running change leads.</summary>
    public IState? TargetState { get; private set; }

    public bool Transitioning { get; private set; }
    public Signal<IState> OnStateChangeBegun { get; } = new();
    public Signal<IState> OnStateChangeCompleted { get; } = new();
    public int TransitionStateCount => _stateTransitions.Count + _anyStateTransitions.Count;

    public void AddTransition(IState from, IState to, Func<bool> condition) =>
        _stateTransitions.Add(new StateTransition(from, to, condition));

    public void AddAnyTransition(IState to, Func<bool> condition) =>
        _anyStateTransitions.Add(new StateTransition(null, to, condition));

    /// <summary>Null leaves the current state for none. The callback also runs when the change is refused.</summary>
    public void SetState(IState? state, Action? stateChangeComplete = null, bool reEnterCurrentState = false)
    {
        if (Transitioning || (state == CurrentState && !reEnterCurrentState))
        {
            stateChangeComplete?.Invoke();
            return;
        }
        (Transitioning, TargetState) = (true, state);
        if (CurrentState is null)
            Enter(state, stateChangeComplete);
        else
            CurrentState.OnExit(() => Enter(state, stateChangeComplete));
    }

    public void Tick()
    {
        if ((FirstDue(_anyStateTransitions, from: null) ?? FirstDue(_stateTransitions, CurrentState)) is { } transition)
            SetState(transition.To);
        CurrentState?.Tick();
    }

    private static StateTransition? FirstDue(List<StateTransition> transitions, IState? from)
    {
        foreach (var transition in transitions)
        {
            if (transition.From == from && transition.Condition())
                return transition;
        }
        return null;
    }

    private void Enter(IState? state, Action? stateChangeComplete)
    {
        (PreviousState, CurrentState) = (CurrentState, state);
        if (state is null)
        {
            stateChangeComplete?.Invoke();
            (Transitioning, TargetState) = (false, null);
            return;
        }
        OnStateChangeBegun.Invoke(state);
        state.OnEnter(() =>
        {
            (Transitioning, TargetState) = (false, null);
            stateChangeComplete?.Invoke();
            OnStateChangeCompleted.Invoke(state);
            UIEventManager.Invoke(UIEvent.StateChanged, state);
        });
    }
}
