using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Testing;

public sealed partial class TestGame
{
    /// <summary>Runs until that scene is the only one.</summary>
    public TestGame AwaitScene(SceneIndex scene)
    {
        AdvanceUntil(() => SceneLoader.Instance is { IsLoading: false } loader && loader.CurrentSceneIndex == (int)scene);
        return this;
    }

    /// <summary>Waits for the splash to go, and then switches scene without the buttons that lead there.</summary>
    public TestGame SwitchTo(SceneIndex scene)
    {
        AdvanceUntil(() => SceneLoader.Instance is { IsLoading: false, CurrentSceneIndex: not (int)SceneIndex.SingletonScene });
        UIEventManager.Invoke(UIEvent.LoadScene, scene);
        return AwaitScene(scene);
    }
}
