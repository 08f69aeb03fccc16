using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The player has left, and the menu is on its way.</summary>
public sealed class Menu : IGameState
{
    public void OnEnter() => UIEventManager.Invoke(UIEvent.LoadScene, SceneIndex.MenuScene);

    public void Tick() { }

    public void OnExit() { }
}
