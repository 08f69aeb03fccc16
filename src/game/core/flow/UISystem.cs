using System.Globalization;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Util.StateMachine;

namespace nl.Orvek.Vantrel.FlowManagement;

/// <summary>An area of the menu, with a state machine over its screens.</summary>
/// <param name="states">In the order of the system's own enumeration of them.</param>
public abstract class UISystem(IReadOnlyList<UIState> states) : Component, IState, IStateRetrievable
{
    public abstract UISystemType SystemType { get; }

    /// <summary>Set when entering the system begins and kept until leaving it has finished.</summary>
    public StateMachine? StateMachine { get; private set; }

    /// <summary>Screen state opened the next time the system is entered.</summary>
    public IState EntryState
    {
        get => field ?? GetEntryState();
        set;
    }

    public IState? CurrentState => StateMachine?.CurrentState;
    public IState? PreviousState => StateMachine?.PreviousState;
    public bool Transitioning => StateMachine is { Transitioning: true };

    protected IReadOnlyList<UIState> States { get; } = states;

    public virtual IState GetState(Enum enumState) => States[Convert.ToInt32(enumState, CultureInfo.InvariantCulture)];

    public virtual IState GetEntryState() => States[0];

    public void OnEnter(Action? onComplete = null)
    {
        var machine = StateMachine = new StateMachine();
        Enter(() => machine.SetState(EntryState, onComplete));
    }

    public void OnExit(Action? onComplete = null) => StateMachine?.SetState(null, () => Exit(() =>
    {
        StateMachine = null;
        onComplete?.Invoke();
    }));

    public virtual void Tick() => StateMachine?.Tick();

    public override string ToString() => GetType().Name;

    protected override void OnCreate()
    {
        foreach (var state in States)
        {
            if (state.IsPartOfSystem())
            {
                DebugExtended.Log(DebugExtended.TYPE.REFERENCE_ERROR,
                    $"State <color=green><b>{state}</b></color> is already referenced in "
                    + $"<color=cyan><b>{state.UISystem}</b></color>!");
            }
            state.UISystem ??= this;
        }
        Initialize();
    }

    /// <summary>Runs once, when the system has claimed its states.</summary>
    protected virtual void Initialize() { }

    /// <summary>Shows what the system's screens share, before the first of them enters.</summary>
    protected abstract void Enter(Action onComplete);

    /// <summary>Hides it again, after the last of them has left.</summary>
    protected abstract void Exit(Action onComplete);
}
