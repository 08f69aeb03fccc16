/*
 * Builds what moves over the airport and what marks its coming and going. Input feeds the paths,
 * paths feed PlaneManager, and SpawnManager joins these with lanes, destinations, exits and the
 * game to make planes, paced by DifficultyManager. SpawnManager takes PlaneManager and
 * DestinationManager when it is built, so those two know it only through a function. Exits and
 * arrival indicators sit on canvases in the world, and each manager is attached to its canvas, so
 * adding its node adds the pictures as well.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Composition;

// The planes: where they come from, how they are steered, and where they may fly.
public sealed partial class GameScene
{
    /// <summary>
    /// One above the destination markers, so 2 while those are at 1.
    /// </summary>
    private const int CountryFlagOrder = DestinationOrder + 1;

    /// <summary>Under the display, as everything of the level is. The icons keep to the play area below it.</summary>
    private const int IndicatorOrder = LevelHud.Order - 2;

    private const float IndicatorInset = 44;
    private const float SunDistance = 100;

    /// <summary>At noon the light then comes from the upper left, as it does in the picture of the ground.</summary>
    private const float SunAngleAtMidnight = 225;

    /// <summary>Pale enough for planes to stay the brightest thing in the night.</summary>
    private static readonly Color PlanesAtNight = Color.Hex(0xc3cbea);

    private TrafficCurves TrafficCurves => field ??= TrafficCurves.Load();

    private InputManager InputManager => field ??= new Node("Input").Attach(new InputManager());

    private AirspaceManager AirspaceManager => field ??= BuildAirspace();

    private PathManager PathManager => field ??= new Node("Paths")
        .Attach(new PathManager(PathView.Create, InputManager, LaneManager));

    private PlaneManager PlaneManager => field ??= new Node("Fleet")
        .Attach(new PlaneManager(() => SpawnManager, PathManager, Clock, AirspaceManager, ScenarioReader)
        {
            NightPlaneColor = PlanesAtNight,
        });

    private ResidentialArea ResidentialArea => field ??= VillageView.Create(Layout.Residential);

    private ExitManager ExitManager => field ??= BuildExits();

    /// <summary>
    /// Both plane properties hold functions, so each call builds a fresh PlaneView. The two differ
    /// only in the kind of plane that is wrapped around the parts.
    /// </summary>
    private SpawnManager SpawnManager => field ??= new Node("Planes").Attach(
        new SpawnManager(Fleet.Load(), LaneManager, DestinationManager, PathManager, PlaneManager, ExitManager, GameManager)
        {
            ArrivingPlanePrefb = () => PlaneView.Create(TrafficCurves, parts => new ArrivingPlane(parts)),
            DepartingPlanePrefab = () => PlaneView.Create(TrafficCurves, parts => new DepartingPlane(parts)),
        });

    private DifficultyManager DifficultyManager => field ??= new Node("Traffic director")
        .Attach(new DifficultyManager(TrafficCurves, PlaneManager, SpawnManager, LaneManager, Clock, ScenarioReader));

    private IndicatorHandler IndicatorHandler => field ??= BuildIndicators();

    private static AirspaceManager BuildAirspace()
    {
        // The getter keeps its result, so this runs once for a scene. WeatherScenery takes the
        // AirspaceManager as an argument, which means that the layers are paired before the first
        // cloud is made.
        PhysicsLayers.Pair();
        var box = new BoxCollider { IsTrigger = true };
        return new Node("Airspace") { box }.OnLayer(PhysicsLayers.Airspace).Attach(new AirspaceManager(box));
    }

    /// <summary>
    /// Handed to IndicatorHandler as a function, so each call gives a new icon, inactive at first.
    /// Its node takes its size from the normal picture and does not resize itself for the low-fuel
    /// one.
    /// </summary>
    private static PlaneArrivalIndicator ArrivalIndicator()
    {
        var normal = Assets.Picture("hud/arrival-indicator");
        var icon = new Illustration(normal).Inactive();
        return icon.Attach(new PlaneArrivalIndicator(icon.Image, normal, Assets.Picture("hud/arrival-indicator-low-fuel")));
    }

    private IEnumerable<Node> TrafficNodes() =>
    [
        InputManager.Node, AirspaceManager.Node, PathManager.Node, PlaneManager.Node, ResidentialArea.Node, ExitManager.Node,
        SpawnManager.Node, DifficultyManager.Node, IndicatorHandler.Node, Sun(),
    ];

    private ExitManager BuildExits()
    {
        // Listed at once, so that the flags and the ExitManager work with the same country
        // objects.
        var countries = Layout.Countries.Select(country => new CountrySO(country.Name, country.Side, country.Flag)).ToList();
        // One flag for each exit direction, made from the first country listed there. If two
        // countries lie to the north, the second stays in CountriesList but gets no flag.
        var flags = countries.DistinctBy(country => country.ExitDirection).Select(CountryFlagView.Create).ToList();
        var canvas = Canvas.InWorld("Exits", CountryFlagOrder);
        canvas.Add(flags.Select(flag => flag.Node));
        return canvas.Attach(
            new ExitManager(DestinationManager, AirspaceManager, InputManager, PathManager, ScenarioReader, GameManager)
            {
                CountriesList = countries,
                FlagsList = flags,
            });
    }

    private IndicatorHandler BuildIndicators()
    {
        // The indicator area lies inside the safe area, so it follows whatever SafeAreaSetter does
        // to that node. It keeps 44 from the edges, with the height of the display's band added at
        // the top.
        var canvas = Canvas.InWorld("Arrival indicators", IndicatorOrder);
        var safeArea = canvas.Add(new Node("Safe area").Stretched());
        // Below the display, so that no icon sits on its counters or its clock.
        var area = safeArea.Add(new Node("Indicator area")
            .Stretched(new Edges(IndicatorInset, LevelHud.BandHeight + IndicatorInset, IndicatorInset, IndicatorInset)));
        var setter = safeArea.Attach(new SafeAreaSetter(safeArea));
        return canvas.Attach(new IndicatorHandler(area, ArrivalIndicator, SpawnManager, PlaneManager, setter));
    }

    private Node Sun()
    {
        // The point starts straight up, at (0, 100). Half a turn on from 225 degrees at midnight
        // is 45 at noon, which swings it to about (-71, 71), the upper left.
        var point = new Node("Sun point").At(0, SunDistance);
        return new Node("Sun") { point, new SunPositionHandler(SpawnManager, Clock, point, SunAngleAtMidnight) };
    }
}
