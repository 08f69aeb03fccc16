using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

// Planes put where a test wants them, and steered as a player would. Points are in the world.
public sealed partial class TestGame
{
    private const float FinalApproach = 1.6f;
    private const float StrokeSpeed = 6;

    public IReadOnlyList<Plane> Planes => Find<PlaneManager>().ActivePlanes;
    public Strip Runway06 => Find<LaneManager>().GetLaneByID(LaneID.Lane2).SouthStrip;
    public Strip Runway36 => Find<LaneManager>().GetLaneByID(LaneID.Lane1).SouthStrip;

    public static Vector2 OnScreen(Vector2 point) => Scenes.Camera.WorldToScreen(point);

    /// <summary>A new arrival at a point, heading that many degrees counter-clockwise from east.</summary>
    public ArrivingPlane Arrival(Vector2 at, float heading = 0, PlaneSize size = PlaneSize.Medium, bool isPriority = false)
    {
        var plane = (ArrivingPlane)Spawned(Find<SpawnManager>().SpawnArrivingPlane(size, Direction.West, isPriority));
        plane.SetPosition(at.XYZ());
        plane.RotateTowardsLocale(Maths.FromHeading(heading));
        return plane;
    }

    /// <summary>A new departure, waiting on runway 36 unless another end is given.</summary>
    public DepartingPlane Departure(Direction to = Direction.North, PlaneSize size = PlaneSize.Medium, Strip? from = null) =>
        (DepartingPlane)Spawned(Find<SpawnManager>().SpawnDepartingPlane(size, from ?? Runway36, to));

    public TestGame Tap(Plane plane)
    {
        this.Click(OnScreen(plane.Position));
        return this;
    }

    /// <summary>Drags from the plane through the points at the pace of a hand.</summary>
    public TestGame DrawPath(Plane plane, params IEnumerable<Vector2> points)
    {
        var from = plane.Position;
        this.Press(OnScreen(from));
        foreach (var point in points)
        {
            this.Glide(OnScreen(point), Vector2.Distance(from, point) / StrokeSpeed);
            from = point;
        }
        this.Release();
        return this;
    }

    /// <summary>
    /// Draws a path that enters a runway end (06 unless given) in a straight line, that many degrees off its heading.
    /// </summary>
    public TestGame DrawApproach(Plane plane, float degreesOff = 0, Strip? strip = null)
    {
        strip ??= Runway06;
        var end = strip.StripCollider.Bounds.Center;
        var along = Maths.FromHeading((strip.CenterPosition.XY() - end).Heading() + degreesOff);
        return DrawPath(plane, end - along * FinalApproach, end + along / 2);
    }

    private Plane Spawned(bool succeeded) =>
        succeeded ? Planes[^1] : throw new InvalidOperationException("The plane was refused.");
}
