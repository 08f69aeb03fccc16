/*
 * Puts planes at chosen places in short levels and saves what follows: paths by day and by night,
 * warnings, planes at the edges, and a departure from each side. Each method starts a new game, so
 * planes from one scene cannot disturb another. The waits are part of the scene, since planes keep
 * flying: a longer one moves them out of the situation that the picture is meant to show.
 */
using Enums;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Planes on their paths, and everything that they can set off, by day and by night.</summary>
internal sealed class TrafficTour : ITour
{
    private const int Midnight = 0;

    public void Run(Album album)
    {
        ShowTraffic(album, "traffic", Fixtures.TwoRunways.InitialHour);
        ShowTraffic(album, "traffic-night", Midnight);
        ShowTrouble(album);
        ShowEdges(album);
        foreach (var side in new[] { Direction.North, Direction.East, Direction.South, Direction.West })
            ShowDeparture(album, side);
    }

    private static void ShowTraffic(Album album, string name, int hour)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways with { InitialHour = hour });
        var large = game.Arrival(new(-6.9f, 2.4f), heading: -60, PlaneSize.Large);
        var small = game.Arrival(new(6.2f, -2.6f), heading: 190, PlaneSize.Small);
        var lowOnFuel = game.Arrival(new(4.2f, 3), heading: 185, isPriority: true);
        // The extra point after the arc leads the plane on from the end of its turn.
        game.DrawPath(large, Arc(new(-4.6f, -1.1f), radius: 1.3f, from: 165, to: 270).Append(new(-3.4f, -1.5f)));
        game.DrawPath(small, Arc(new(1, 0.4f), radius: 3.9f, from: 305, to: 225));
        game.DrawPath(lowOnFuel, Arc(new(0.6f, 0.9f), radius: 2, from: 85, to: 200));
        game.Departure(size: PlaneSize.Large);
        // Comes in by the game's own spawner rather than at a set place, so it shows an arrival
        // that has no path yet.
        game.Find<Simulation.SpawnManager>().SpawnArrivingPlane(PlaneSize.Medium, Direction.East, isPriorityPlane: false);
        album.Save(game.Advance(seconds: 0.9f), name);
    }

    private static void ShowTrouble(Album album)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        // The planes get no paths, so they keep to their headings. The first two start 4 apart
        // across and 0.6 in height, with headings 185 degrees apart, which is almost opposite.
        game.Arrival(new(-5.2f, 0.6f), heading: 10, PlaneSize.Large);
        game.Arrival(new(-1.2f, 1.2f), heading: 195, PlaneSize.Small);
        game.Arrival(new(2.9f, -1.5f), heading: 10);
        album.Save(game.Advance(seconds: 2.3f), "traffic-warning-and-noise");
    }

    private static void ShowEdges(Album album)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways.With(Fixtures.Wind(at: 0, WindDirection.FromWest)));
        // The wind is set from the start and gets two seconds before any plane is placed, so that
        // the planes are only 0.9 seconds old in the picture.
        game.Advance(seconds: 2);
        game.Arrival(new(-5.6f, 3.6f), heading: -10, isPriority: true);
        game.Arrival(new(-7.3f, -1), heading: 60, PlaneSize.Small, isPriority: true);
        game.Arrival(new(5.6f, -3.4f), heading: 175, PlaneSize.Large);
        album.Save(game.Advance(seconds: 0.9f), "traffic-at-the-edges");
    }

    private static void ShowDeparture(Album album, Direction side)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        // The tap sends the plane off, and 1.5 seconds later it is caught on its way.
        game.Tap(game.Departure(side));
        album.Save(game.Advance(seconds: 1.5f), $"traffic-departure-{side.ToString().ToLowerInvariant()}");
    }

    /// <summary>
    /// Thirteen points make twelve equal steps: from 165 to 270 they lie 8.75 degrees apart. When
    /// from is larger than to, as in 305 to 225, the same sum runs the arc the other way round.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to) =>
        Enumerable.Range(0, 13).Select(step => centre + Maths.FromHeading(float.Lerp(from, to, step / 12f)) * radius);
}
