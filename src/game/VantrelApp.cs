using nl.Orvek.Vantrel.Composition;
using Orvek.Singletons;

namespace nl.Orvek.Vantrel;

/// <summary>The whole game, for whoever has a machine to run it on.</summary>
public static class VantrelApp
{
    /// <summary>In the order of their scene indices.</summary>
    private static readonly SceneDefinition[] SceneList =
    [
        new(nameof(SingletonScene), SingletonScene.Build),
        new(nameof(MenuScene), MenuScene.Build),
        new(nameof(GameScene), GameScene.Build),
    ];

    /// <summary>Begins a run on this thread; its first frame loads the start-up scene.</summary>
    public static Runtime Start(Host host, GameSettings settings, params SceneDefinition[] extraScenes)
    {
        var runtime = new Runtime(host, [.. SceneList, .. extraScenes]);
        GameSettings.Current = settings;
        SingletonBootstrapService.Bootstrap(SingletonProfile.Build(), SceneList[0].Name);
        return runtime;
    }
}
