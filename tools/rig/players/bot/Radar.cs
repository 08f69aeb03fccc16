using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>Reckons ahead from what the screen shows: the planes, and the paths that have been drawn for them.</summary>
internal sealed class Radar(IReadOnlyList<Plane> planes)
{
    /// <summary>A plane that was let go of on the ground keeps its own pace until it is drawn anew in the air.</summary>
    private readonly HashSet<Plane> _drawnOnGround = [];

    public IEnumerable<Plane> Waiting => planes.Where(plane => plane.Status == PlaneStatus.OnGroundToTakeOff);

    /// <summary>Every plane that is in the air or on its way there.</summary>
    public List<Forecast> Traffic() =>
        [.. planes
            .Where(plane => plane.IsInTheAir || plane.Status == PlaneStatus.TakingOff)
            .Select(plane => new Forecast(plane, DrawnRoute(plane), hurries: !_drawnOnGround.Contains(plane)))];

    public void NoteDrawing(Plane plane)
    {
        if (plane.IsInTheAir)
            _drawnOnGround.Remove(plane);
        else
            _drawnOnGround.Add(plane);
    }

    private static Route DrawnRoute(Plane plane) => new(
        [.. plane.CurrentPath.Points.Skip(plane.CurrentPath.PointFollowedIndex)],
        Lands: plane.CurrentPath.LandingStrip is { IsOpenToLanding: true });
}
