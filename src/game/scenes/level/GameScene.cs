using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// The airport, and everything that makes a level of it. Each part is a property that builds itself when it is first asked
/// for; where two need each other, one of them is given a function.
/// </summary>
public sealed partial class GameScene
{
    private ResetManager ResetManager => field ??= new Node("Reset")
        .Attach(new ResetManager(ScenarioReader, Clock, ObjectiveIndicatorManager, LaneStatusManager, Resettables));

    /// <summary>
    /// What is put back before every attempt, in this order. The reader is first, so that no event fires meanwhile.
    /// </summary>
    private IResettable[] Resettables =>
    [
        ScenarioReader, SpawnManager, DifficultyManager, Clock, WeatherManager,
        PlaneManager, PathManager, InputManager, LaneManager, LaneStatusManager, AirspaceManager, ExitManager, ResidentialArea,
        DayNightCycleController, DayTimeVisual, WorldLights,
        IndicatorHandler, PopupManager, ScoreManager, TextPool, ObjectiveIndicatorManager,
    ];

    public static void Build(Scene scene)
    {
        foreach (var node in new GameScene().Nodes())
            scene.Add(node);
    }

    /// <summary>Hooks run, and listeners are served, in this order.</summary>
    private Node[] Nodes() =>
        [.. AirportNodes(), Ambience(), .. TrafficNodes(), .. SessionNodes(), .. TutorialNodes(), ResetManager.Node];
}
