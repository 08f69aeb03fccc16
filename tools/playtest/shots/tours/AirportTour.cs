/*
 * Photographs one busy level under a table of hours and weathers, then twice more with an
 * announcement due. Run and Announce each build a variant of Busy and hand it to WithTraffic,
 * which starts the game, lets the weather settle, adds a departure and has Lead draw three
 * arrivals in. Every picture uses a new game, so no weather or plane carries over to the next.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// The airport with traffic at each time of day and in each weather, and the announcements of wind and runway changes.
/// </summary>
internal sealed class AirportTour : ITour
{
    /// <summary>Long enough for clouds to drift in; a little over an hour on the clock.</summary>
    private const float WeatherSeconds = 27;

    /// <summary>
    /// The fixed seed and the shared pattern keep the scenes comparable, so that pictures differ by
    /// hour, weather and event.
    /// </summary>
    private static readonly Scenario Busy = Fixtures.Quiet.Opening(Fixtures.Pattern(arriving: "06 10 27", departing: "36")) with
    {
        WinningConditions = new Conditions(TimeLimit: 240, DepartureObjective: 8, LandingObjective: 12),
        Seed = 4,
    };

    /// <summary>
    /// Hours are where the level starts, not what the picture shows: WeatherSeconds adds a little
    /// over an hour, so the noon view starts at 11.
    /// </summary>
    private static readonly (string Name, float Hour, WeatherType Weather)[] Views =
    [
        ("dawn", 6, WeatherType.Sunny),
        ("noon", 11, WeatherType.Sunny),
        ("dusk", 17.5f, WeatherType.Sunny),
        ("afterglow", 18.4f, WeatherType.Sunny),
        ("night", 19, WeatherType.Sunny),
        ("cloudy", 13, WeatherType.Cloudy),
        ("rain", 11, WeatherType.Rain),
        ("rain-dusk", 17.5f, WeatherType.Rain),
        ("snow", 13, WeatherType.Snow),
        ("snow-dusk", 17.5f, WeatherType.Snow),
        ("snow-night", 22, WeatherType.Snow),
    ];

    public void Run(Album album)
    {
        foreach (var (name, hour, weather) in Views)
        {
            // A level starts on a whole hour, so the fraction is played out instead: 17.5 starts
            // at 17 and passes 0.5 as hoursLater.
            var level = Busy.With(Fixtures.Weather(at: 0, weather)) with { InitialHour = (int)hour };
            using var game = WithTraffic(level, hoursLater: hour % 1);
            album.Save(game, $"airport-{name}");
        }
        // The event is due at 27 + 3 = 30 seconds. WithTraffic lets 27 + 2.6 = 29.6 seconds pass,
        // plus the frames spent on leading planes, so the picture falls close to it.
        Announce(album, "wind", Fixtures.Wind(at: WeatherSeconds + 3, WindDirection.FromEast));
        Announce(album, "runway-change", Fixtures.PatternChange(at: WeatherSeconds + 3, Fixtures.Pattern("06 10 27", "36 07")));
    }

    private static void Announce(Album album, string name, ScenarioEvent announced)
    {
        using var game = WithTraffic(Busy.With(Fixtures.Weather(at: 0, WeatherType.Cloudy), announced));
        album.Save(game, $"airport-{name}");
    }

    /// <summary>
    /// The caller owns the game that this returns and has to dispose it.
    /// </summary>
    private static TestGame WithTraffic(Scenario level, float hoursLater = 0)
    {
        var game = TestGame.InLevel(level);
        game.Advance(WeatherSeconds + hoursLater * game.Find<Clock>().IngameHourInSeconds);
        var (lanes, spawner) = (game.Find<LaneManager>(), game.Find<SpawnManager>());
        spawner.SpawnDepartingPlane(PlaneSize.Medium, lanes.GetLaneByID(LaneID.Lane1).SouthStrip, Direction.North);
        Lead(game, PlaneSize.Large, lanes.GetLaneByID(LaneID.Lane2).SouthStrip, new(-6.6f, 1.9f), new(-7.4f, -3.7f));
        Lead(game, PlaneSize.Medium, lanes.GetLaneByID(LaneID.Lane3).NorthStrip, new(4.4f, -1.9f), new(2.8f, -2.5f));
        Lead(game, PlaneSize.Small, lanes.GetLaneByID(LaneID.Lane0).NorthStrip, new(0.2f, 3), new(-9.5f, 2.8f));
        game.Advance(seconds: 2.6f);
        return game;
    }

    /// <summary>Puts an arrival at a point, and draws it a curve to a runway end that bends towards another point.</summary>
    private static void Lead(TestGame game, PlaneSize size, Strip end, Vector2 from, Vector2 bend)
    {
        const int Steps = 60;
        // The sign of X picks the side, so 0.2 counts as east. The spawn point does not last, as
        // the plane is moved to its place right after.
        game.Find<SpawnManager>().SpawnArrivingPlane(size, from.X < 0 ? Direction.West : Direction.East, isPriorityPlane: false);
        // Relies on the plane just spawned being the last in the list.
        var plane = game.Find<PlaneManager>().ActivePlanes[^1];
        plane.SetPosition(from.XYZ());
        plane.RotateTowardsWorld(bend);
        // The press has to land on the plane, so it uses the position after the move. The pointer
        // then stays down along the curve until Release.
        game.Step(frames: 3).Press(Scenes.Camera.WorldToScreen(plane.Position));

        var to = end.Node.Position.XY();
        // Two nested Lerps give a quadratic curve that starts at the plane and is pulled towards
        // bend without touching it. Halfway, at t = 0.5, the point is a quarter of from, half of
        // bend and a quarter of to.
        for (var t = 0f; t <= 1; t += 1f / Steps)
            game.MoveTo(Scenes.Camera.WorldToScreen(Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t)));
        game.Release();
    }
}
