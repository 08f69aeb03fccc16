/*
 * Builds a full GameScene, moves its nodes into the given scene and hides its display. A
 * PathTestScript then works with that airport's own spawn manager, under a small panel with
 * instructions and a way back to the menu.
 */
using Enums;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.TestScenes;

namespace nl.Orvek.Vantrel.Composition;

public sealed partial class GameScene
{
    /// <summary>An extra scene: the airport with no level running, and one parked plane to draw paths from.</summary>
    public static SceneDefinition PathTest => new(LoadLevel.SceneName, BuildPathTest);

    private static void BuildPathTest(Scene scene)
    {
        // A scenario that is already selected stays; only without one is the first taken, which
        // needs a list that is not empty.
        ScenariosSO.Current.SelectedScenario ??= ScenariosSO.Current.Scenarios[0];
        var airport = new GameScene();
        foreach (var node in airport.Nodes())
            scene.Add(node);
        // Only the root of the display is switched off. Its nodes stay in the scene, so whatever
        // refers to them still finds them.
        airport.Hud.Root.SetActive(false);
        scene.Add(new Node("Path test") { new PathTestScript(airport.SpawnManager, PlaneSize.Large) });
        scene.Add(Canvas.OnScreen("Path test display").Holding(
            new Panel(Theme.Chip, align: Anchor.Left) { new Heading("Path test"), new Caption("Draw a path from the plane") }
                .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            new TextButton("Menu", Theme.Floating, Icons.Home, width: 240).With(new SceneLoadTest())
                .Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin)));
    }
}
