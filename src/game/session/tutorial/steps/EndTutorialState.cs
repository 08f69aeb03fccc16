using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Where both tutorials end, played or skipped: it hands the level back to the game.</summary>
public sealed class EndTutorialState : IGameState
{
    public void OnEnter()
    {
        UIEventManager.Invoke(UIEvent.SetActivePopupManager, true);
        UIEventManager.Invoke(UIEvent.TutorialFinished);
    }

    public void Tick() { }

    public void OnExit() { }
}
