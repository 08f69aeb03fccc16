using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>Where a plane will be, tick by tick, if it flies a route and is then left alone.</summary>
internal sealed class Forecast
{
    public const float Tick = 0.25f;

    /// <summary>How much faster a plane flies along a path.</summary>
    private const float Hurry = 1.25f;

    /// <summary>The share of its speed at which a plane starts to roll.</summary>
    private const float StartingPace = 0.4f;

    /// <summary>How far beyond the edge a plane has left.</summary>
    private const float Outskirts = 0.6f;

    private const int MostTicks = 240;

    private readonly List<Vector2> _positions = [];

    /// <param name="hurries">Whether the plane speeds up along its path.</param>
    public Forecast(Plane plane, Route route, bool hurries)
    {
        Plane = plane;
        var sky = Rect.Around(Vector2.Zero, Scenes.Camera.View.Size + new Vector2(2 * Outskirts));
        var (runway, toRoll) = Roll(plane);
        var (at, heading, next) = (plane.Position, plane.ForwardDirection, 0);
        while (_positions.Count < MostTicks)
        {
            _positions.Add(at);
            var isOnPath = next < route.Points.Count;
            if (!isOnPath && (route.Lands || (!sky.Contains(at) && Vector2.Dot(at, heading) > 0)))
                break;

            var stride = plane.Speed * Tick * (isOnPath && hurries ? Hurry : 1);
            if (toRoll > 0)
            {
                stride *= float.Lerp(StartingPace, 1, MathF.Sqrt(Maths.Clamp01(1 - toRoll / runway)));
                toRoll -= stride;
                FirstTickAloft = _positions.Count - 1;
            }
            for (; next < route.Points.Count; next++)
            {
                var gap = Vector2.Distance(at, route.Points[next]);
                heading = gap > 0 ? (route.Points[next] - at) / gap : heading;
                if (gap > stride)
                    break;
                (at, stride) = (route.Points[next], stride - gap);
            }
            at += heading * stride;
        }
        EndsWell = plane is DepartingPlane departing ? SideOf(at) == departing.GetRequiredDepartingDirection() : route.Lands;
    }

    public Plane Plane { get; }

    /// <summary>From now until the plane has landed or left the screen.</summary>
    public IReadOnlyList<Vector2> Positions => _positions;

    public float Seconds => _positions.Count * Tick;

    /// <summary>Whether the plane lands, or leaves by the side of its destination.</summary>
    public bool EndsWell { get; }

    private int FirstTickAloft { get; }

    public IEnumerable<Encounter> Encounters(Forecast other, float nearerThan, float withinSeconds)
    {
        var end = Math.Min(Math.Min(_positions.Count, other._positions.Count), withinSeconds / Tick);
        for (var tick = Math.Max(FirstTickAloft, other.FirstTickAloft); tick < end; tick++)
        {
            var distance = Vector2.Distance(_positions[tick], other._positions[tick]);
            if (distance < nearerThan)
                yield return new Encounter(tick * Tick, distance);
        }
    }

    private static (float Whole, float Left) Roll(Plane plane) =>
        plane is DepartingPlane { IsInTheAir: false, DepartingStrip: { } strip }
            ? (Vector3.Distance(strip.SpawnPosition, strip.TakeOffPosition),
                Vector2.Distance(plane.Position, strip.TakeOffPosition.XY()))
            : (0, 0);

    private static Direction SideOf(Vector2 beyondScreen) => Scenes.Camera.WorldToViewport(beyondScreen) switch
    {
        { X: < 0, Y: > 0 and < 1 } => Direction.West,
        { X: > 1, Y: > 0 and < 1 } => Direction.East,
        { Y: > 1, X: > 0 and < 1 } => Direction.North,
        { Y: < 0, X: > 0 and < 1 } => Direction.South,
        _ => Direction.None,
    };
}
