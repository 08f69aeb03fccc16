using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>Thinks of ways to take a plane to an open runway or to its side of the screen, whatever else is in the air.</summary>
internal sealed class RouteFinder(LaneManager lanes)
{
    /// <summary>A path always begins straight ahead of its plane.</summary>
    private const float Lead = 0.45f;

    /// <summary>Well within what a runway accepts, as the path will not be quite the line that was traced.</summary>
    private const float WidestLandingAngle = 12;

    private const float ShortFinal = 0.8f;
    private const float GateDistance = 1.5f;
    private const float DetourSpacing = 1.5f;

    /// <summary>From where a runway is approached, in degrees off its line.</summary>
    private static readonly float[] GateAngles = [0, -35, 35, -70, 70];

    /// <summary>Where a side of the screen is crossed, as shares of its length.</summary>
    private static readonly float[] ExitShares = [0.15f, 0.27f, 0.38f, 0.5f, 0.62f, 0.73f, 0.85f];

    private static readonly Vector2[] DetourPoints =
        [.. from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-2, 5) select new Vector2(x, y) * DetourSpacing];

    public IEnumerable<Route> Direct(Plane plane) => Endings(plane, Beginning(plane));

    public IEnumerable<Route> Detours(Plane plane) =>
        from point in DetourPoints
        let sketch = Beginning(plane)
        where sketch.Visit(point)
        from route in Endings(plane, sketch)
        select route;

    private static Sketch Beginning(Plane plane)
    {
        var runway = plane is DepartingPlane { IsInTheAir: false, DepartingStrip: { } strip }
            ? Vector2.Distance(plane.Position, strip.TakeOffPosition.XY())
            : 0;
        return new Sketch(plane.Position, plane.ForwardDirection).Straight(runway + Lead);
    }

    private static IEnumerable<Route> Exits(Sketch beginning, Direction side)
    {
        foreach (var share in ExitShares)
        {
            var sketch = beginning.Copy();
            var exit = Scenes.Camera.View.PointAt(side switch
            {
                Direction.North => new Vector2(share, 1),
                Direction.South => new Vector2(share, 0),
                Direction.East => new Vector2(1, share),
                _ => new Vector2(0, share),
            });
            if (sketch.Visit(exit))
                yield return new Route(sketch.Points, Lands: false);
        }
    }

    private static IEnumerable<Route> Approaches(Sketch beginning, Strip strip)
    {
        var (box, aim) = (strip.StripCollider.Bounds, strip.CenterPosition.XY());
        var outwards = (box.Center - aim).Heading();
        var final = box.Center + Maths.FromHeading(outwards) * ShortFinal;
        Vector2[][] ways =
        [
            [],
            [final],
            .. GateAngles.Select(angle => new[] { box.Center + Maths.FromHeading(outwards + angle) * GateDistance, final }),
        ];
        foreach (var way in ways)
        {
            var sketch = beginning.Copy();
            if (way.All(sketch.Visit) && sketch.HeadFor(aim, until: () => IsLinedUp(sketch)))
                yield return new Route(sketch.Points, Lands: true);
        }

        bool IsLinedUp(Sketch sketch) =>
            box.Contains(sketch.End)
            && sketch.IsSteady
            && Maths.Angle(sketch.Heading, aim - sketch.End) <= WidestLandingAngle;
    }

    private IEnumerable<Route> Endings(Plane plane, Sketch beginning)
    {
        var screen = Scenes.Camera.View;
        var routes = plane is DepartingPlane departing
            ? Exits(beginning, departing.GetRequiredDepartingDirection())
            : lanes.Lanes
                .SelectMany(lane => new[] { lane.NorthStrip, lane.SouthStrip })
                .Where(strip => strip.IsOpenToLanding)
                .SelectMany(strip => Approaches(beginning, strip));

        // A plane at the very edge has no way back that stays on the screen.
        return screen.Contains(beginning.End) ? routes.Where(route => route.Points.All(screen.Contains)) : routes;
    }
}
