using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// Keeps any number of planes of all sizes aloft, on paths round nested ovals. They overtake, warn and touch as in play, but a
/// contact does not end the level.
/// </summary>
internal sealed class HoldingPattern
{
    private const float PlanesOnFirstOval = 5;
    private const float LongestPath = 7;
    private const float ShortestPath = 2;
    private const float InnermostShare = 0.25f;
    private const float AngleStep = 0.25f;

    private static readonly Vector2 OutermostRadii = new(6.6f, 3.4f);

    private readonly List<(Plane Plane, Vector2 Radii)> _flights = [];

    public HoldingPattern(TestGame game, int planes)
    {
        game.Find<PlaneManager>().OnPlaneCollisionEvent.RemoveAllListeners();
        var ovals = (int)MathF.Ceiling(MathF.Sqrt(planes / PlanesOnFirstOval));
        for (var i = 0; i < planes; i++)
        {
            var radii = OutermostRadii * float.Lerp(1, InnermostShare, (float)(i % ovals) / ovals);
            var angle = 360f * i / planes;
            var plane = game.Arrival(Vector2.Zero, heading: angle + 90, (PlaneSize)(i % 3));
            _flights.Add((plane, radii));
        }

        // Only now, because the spawner refuses an edge of the map that has planes near it.
        foreach (var (i, (plane, radii)) in _flights.Index())
            plane.SetPosition((radii * Maths.FromHeading(360f * i / planes)).XYZ());
    }

    public static Scenario RainyDusk => (Fixtures.Quiet with { InitialHour = 17 })
        .Opening(Fixtures.Pattern(arriving: "06 10", departing: "36"))
        .With(Fixtures.Weather(at: 0, WeatherType.Rain));

    /// <summary>Does what the player would, so it is called outside the measured frame.</summary>
    public void RedrawShortPaths()
    {
        foreach (var (plane, radii) in _flights)
        {
            var (path, spacing) = (plane.CurrentPath, plane.MinimumPointDistance);
            if ((path.GetNbPoints() - path.PointFollowedIndex) * spacing >= ShortestPath)
                continue;
            path.Clear();
            var last = plane.Position;
            for (var angle = (last / radii).Heading(); path.GetNbPoints() * spacing < LongestPath; angle += AngleStep)
            {
                var point = radii * Maths.FromHeading(angle);
                if (Vector2.Distance(last, point) >= spacing)
                    path.AddPoint(last = point);
            }
        }
    }
}
