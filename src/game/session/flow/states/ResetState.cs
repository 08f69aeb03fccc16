namespace nl.Orvek.Vantrel.Session;

/// <summary>The one frame in which the airport is told to clear itself.</summary>
public sealed class ResetState(GameManager gameManager) : IGameState
{
    private readonly GameManager _gameManager = gameManager;

    public void OnEnter()
    {
        Time.Scale = 0;
        _gameManager.ResetClass();
    }

    public void Tick() { }

    public void OnExit() => Time.Scale = 1;
}
