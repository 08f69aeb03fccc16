using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Util.StateMachine;

namespace nl.Orvek.Vantrel.FlowManagement;

/// <summary>Moves between the areas of the menu and their screens. A request made during a move is refused, not queued.</summary>
public abstract class FlowManager : CachedBehaviour<FlowManager>
{
    private readonly StateMachine _stateMachine = new();

    /// <summary>Whether the start screen has played its opening in this menu.</summary>
    public bool OpeningAnimationCompleted { get; set; }

    public bool Transitioning => _stateMachine.Transitioning;
    public IState? TargetState => _stateMachine.TargetState;
    public IState? PreviousState => _stateMachine.PreviousState;
    public IState? CurrentState => _stateMachine.CurrentState;

    /// <summary>The menu was reached from the splash, and not from a level.</summary>
    public bool FirstTimeInScene => SceneLoader.Instance?.PreviousSceneIndex is null or (int)SceneIndex.SingletonScene;

    /// <param name="type">The area.</param>
    /// <param name="stateType">A value of that area's own enumeration of screens.</param>
    public void GoTo(UISystemType type, Enum stateType)
    {
        var system = UISystemContainer.Get(type);
        var current = CurrentState as UISystem;
        if (Transitioning)
        {
            if (system is not null)
                LogDenied($"{system.GetState(stateType)} because the systems are already transitioning.");
        }
        else if (current is { Transitioning: true })
        {
            LogDenied($"{current} because the systems states are still transitioning");
        }
        else if (system == current)
        {
            system?.StateMachine?.SetState(system.GetState(stateType));
        }
        else if (system is not null)
        {
            system.EntryState = system.GetState(stateType);
            _stateMachine.SetState(system);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UISystemContainer.SearchAfterSceneReload();
        _stateMachine.SetState(GetStartingSystem());
    }

    protected override void OnUpdate()
    {
        _stateMachine.Tick();
        Tick();
    }

    protected virtual void Tick() { }

    protected abstract UISystem? GetStartingSystem();

    private static void LogDenied(string request) =>
        DebugExtended.Log(DebugExtended.TYPE.STATE_UPDATE, $"<b>Denied state request to {request}</b>");
}
