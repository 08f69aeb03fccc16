using System.Text.Json.Nodes;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Testing;

public sealed partial class TestGame
{
    /// <summary>The analytics events on this machine so far, oldest first, each with its parameters as JSON.</summary>
    public IEnumerable<(string Name, string Parameters)> AnalyticsEvents =>
        (Files.Exists(AnalyticsJournal.FileName) ? System.IO.File.ReadAllLines(Files.FullPath(AnalyticsJournal.FileName)) : [])
        .Select(line => JsonNode.Parse(line)!)
        .Select(entry => ((string)entry["name"]!, entry["parameters"]!.ToJsonString()));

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
