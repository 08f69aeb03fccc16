using nl.Orvek.Vantrel.Util.StateMachine;

namespace nl.Orvek.Vantrel.FlowManagement;

/// <summary>One screen or popup of a <see cref="FlowManagement.UISystem"/>.</summary>
public abstract class UIState : Component, IState
{
    /// <summary>Set by the system that lists this state, when that is created.</summary>
    public UISystem? UISystem { get; set; }

    public bool Entering { get; private set; }
    public bool Exiting { get; private set; }

    public bool IsPartOfSystem() => UISystem is not null;

    public virtual void OnEnter(Action? onComplete)
    {
        Entering = true;
        Enter(() =>
        {
            Entering = false;
            onComplete?.Invoke();
        });
    }

    public virtual void OnExit(Action? onComplete)
    {
        Exiting = true;
        Exit(() =>
        {
            Exiting = false;
            onComplete?.Invoke();
        });
    }

    public virtual void Tick() { }

    /// <summary>Shows the screen. Nothing else can happen in the menu until <paramref name="onComplete"/> is called.</summary>
    protected abstract void Enter(Action onComplete);

    /// <summary>Hides the screen. Nothing else can happen in the menu until <paramref name="onComplete"/> is called.</summary>
    protected abstract void Exit(Action onComplete);
}
