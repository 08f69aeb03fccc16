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
    public static Runtime Start(Host host, GameSettings settings, params SceneDefinition[] extraScenes) =>
        Run(host, settings, [.. SceneList, .. extraScenes]);

    /// <summary>The same, with the test scene <see cref="LoadingScene"/> in place of the start-up scene.</summary>
    public static Runtime StartBehindLoadingScreen(Host host, GameSettings settings) =>
        Run(host, settings, [SceneList[0] with { Build = LoadingScene.Build }, .. SceneList[1..]]);

    private static Runtime Run(Host host, GameSettings settings, SceneDefinition[] scenes)
    {
        var runtime = new Runtime(host, scenes);
        GameSettings.Current = settings;
        SingletonBootstrapService.Bootstrap(SingletonProfile.Build(), SceneList[0].Name);
        return runtime;
    }
}
