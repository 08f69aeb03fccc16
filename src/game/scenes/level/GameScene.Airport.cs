/*
 * Sets up the airport itself: scenario reader, clock, runways, ground, lights and weather. Each
 * property makes its part on first use and keeps it, so asking for one first builds whatever its
 * constructor takes. A loop between two parts must pass through a function, as from ScenarioReader
 * to LaneStatusManager, or the getters would call each other until the stack overflows.
 * AirportNodes sets the order in which the nodes join the scene, not the order in which they are
 * built.
 */
using Enums;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Composition;

public sealed partial class GameScene
{
    /// <summary>
    /// At 30 seconds an hour, a whole day lasts 24 * 30 = 720 seconds, or 12 minutes.
    /// </summary>
    private const float SecondsPerHour = 30;
    private const float MinuteStep = 15;
    private const int GroundOrder = -20;
    private const int WorldLightsOrder = -15;

    private AirportLayout Layout => field ??= AirportLayout.Load();

    private ScenarioReader ScenarioReader => field ??=
        new Node("Scenario reader").Attach(new ScenarioReader(ScenariosSO.Current, () => LaneStatusManager, Sounds.WarningTick));

    /// <summary>
    /// Inbound and outbound slots should not overlap, since ClockView streams both kinds of sign in
    /// the same place.
    /// </summary>
    private Clock Clock => field ??= new Node("Clock").Attach(new Clock(ScenarioReader, Sounds.HourPassed)
    {
        IngameHourInSeconds = SecondsPerHour,
        TimeBetweenMinutesUpdate = MinuteStep,
        InBoundPeaks = [new TimeSlot(7, 0, 8, 30), new TimeSlot(18, 0, 19, 0)],
        OutBoundPeaks = [new TimeSlot(9, 0, 10, 0), new TimeSlot(16, 30, 17, 30)],
    });

    private RunwayRules RunwayRules => field ??= new RunwayRules(Layout);

    /// <summary>
    /// A filled list, not a bare query, which would build new views on each pass and give
    /// LaneManager lanes that are not those of the runways in the scene.
    /// </summary>
    private IReadOnlyList<RunwayView> Runways =>
        field ??= [.. Layout.Lanes.Select(lane => new RunwayView(lane, RunwayRules.ConditionsOf(lane.ID)))];

    /// <summary>
    /// The index is the number of the enum member, so Layout.Lanes has to keep the order of LaneID.
    /// </summary>
    private StripHighlighter StripHighlighter06 => Runways[(int)LaneID.Lane2].South.Highlighter;

    private LaneManager LaneManager => field ??=
        new Node("Runways") { Runways }.Attach(new LaneManager([.. Runways.Select(runway => runway.Lane)], () => PlaneManager));

    private LaneStatusManager LaneStatusManager => field ??=
        new Node("Runway status").Attach(new LaneStatusManager(LaneManager, ScenarioReader));

    private Ground Ground => field ??= BuildGround();

    private DayNightCycleController DayNightCycleController => field ??=
        new Node("Day and night").Attach(new DayNightCycleController(Ground, Clock));

    private WorldLights WorldLights => field ??= BuildWorldLights();

    private WeatherManager WeatherManager => field ??= WeatherScenery.Build(Ground, AirspaceManager);

    private DayTimeVisual DayTimeVisual => field ??= ClockView.Build(Clock);

    private Node ClockDisplay => DayTimeVisual.Node;

    private WeatherPopup WeatherPopup => field ??= WindPopupView.Build(PlaneManager);

    private IEnumerable<Node> AirportNodes() =>
    [
        ScenarioReader.Node,
        Clock.Node,
        LaneManager.Node,
        LaneStatusManager.Node,
        Ground.Node,
        DayNightCycleController.Node,
        WorldLights.Node,
        WeatherManager.Node,
        WeatherPopup.Node.Root,
    ];

    private static Ground BuildGround()
    {
        var backdrop = Ground.Stack(
            Assets.Picture("airport/day"),
            Assets.Picture("airport/golden-hour"),
            Assets.Picture("airport/night"),
            Assets.Picture("airport/snow-day"),
            Assets.Picture("airport/snow-night"));
        backdrop.Order = GroundOrder;
        return new Node("Ground") { backdrop }.Attach(new Ground(backdrop));
    }

    private WorldLights BuildWorldLights()
    {
        var airport = new Decal("airport/lights", WorldLightsOrder).At(Layout.LightsCentre);
        // Listed once, because the node and WorldLights must share these decals. A lazy query
        // would make new ones on each pass, and the lights would then drive sprites outside the
        // scene.
        var windows = Layout.Residential.Windows
            .Select(window => new Decal("airport/lit-window", WorldLightsOrder).At(window.Position).Turned(window.Rotation))
            .ToList();
        return new Node("World lights") { airport, windows }
            .Attach(new WorldLights(ResidentialArea, Clock, [airport.Sprite], windows.Select(window => window.Sprite)));
    }
}
