/*
 * Runs the same services and splash as SingletonScene, but adds a turning icon to the splash and
 * leaves the rest to a LoadingScreen, which gets the splash's canvas group.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.TestScenes;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>Stands in for the start-up scene, with a loading screen that keeps its own time.</summary>
public static class LoadingScene
{
    private const float SecondsPerTurn = 1;

    public static void Build(Scene scene)
    {
        SingletonScene.AddServices(scene);
        var splash = scene.Add(Splash.Build());
        var spinner = new Icon(Icons.Spinner, color: Theme.DeepSky);
        // A full turn ends where it began, so the loop has no visible jump. Unscaled keeps it
        // turning when game time is slowed or stopped.
        spinner.TweenValue(0, -360, SecondsPerTurn, angle => spinner.LocalAngle = angle).Looped().Unscaled();
        var notice = new Panel(Theme.Chip) { new Row(gap: 16) { spinner, new TextView("Loading", Theme.Strong) } };
        splash.Add(notice.Anchored(Anchor.Bottom, y: 4 * Theme.Margin));
        scene.Add(new Node("Start-up") { new StartupLoader(), new LoadingScreen(splash.Get<CanvasGroup>()) });
    }
}
