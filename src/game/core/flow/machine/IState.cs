namespace nl.Orvek.Vantrel.Util.StateMachine;

/// <summary>A state that takes its time to enter and to leave, and calls back when it has, at once or later.</summary>
public interface IState
{
    void Tick();

    void OnEnter(Action? onComplete);

    void OnExit(Action? onComplete);
}
