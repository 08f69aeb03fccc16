using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.TestScenes;

/// <summary>Makes the button on its node switch to the menu.</summary>
public sealed class SceneLoadTest : Component
{
    protected override void OnCreate() => ListenForLife(Node.Get<Button>().Clicked, HandleButtonClicked);

    private void HandleButtonClicked() => UIEventManager.Invoke(UIEvent.LoadScene, SceneIndex.MenuScene);
}
