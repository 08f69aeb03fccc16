namespace nl.Orvek.Vantrel.Session;

/// <summary>A state of a <see cref="GameStateMachine"/>: a state of the game, or a step of the tutorial.</summary>
public interface IGameState
{
    void OnEnter();

    void Tick();

    void OnExit();
}
