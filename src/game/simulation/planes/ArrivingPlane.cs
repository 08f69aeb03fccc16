/*
 * Adds a landing to the steering of a plane. The proximity check calls Land once the path's
 * landing point is the one being followed. Land drops the path and starts LandingRoll, which leads
 * the plane to the strip's centre, poses it frame by frame and ends in Landed, the status its
 * listeners act on.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A plane that comes in from an edge of the screen and lands where its path meets a strip open for arrivals.</summary>
public sealed class ArrivingPlane(PlaneParts parts) : Plane(parts)
{
    public Strip? LandingStrip { get; private set; }
    public float DistanceToClosestLane { get; set; }

    /// <summary>The level's time at which it first entered the airspace.</summary>
    public float EnterAirSpaceTimer { get; set; } = NotYet;

    public override bool CanLand => true;

    public override void PopulateData(PlaneDataSO data)
    {
        base.PopulateData(data);
        EnterAirSpaceTimer = NotYet;
        Altitude = 1;
    }

    public void Land(Strip strip)
    {
        if (Status != PlaneStatus.InAirToLand || strip.CurrentStatus != StripStatus.Arriving)
            return;
        CurrentPath.Clear();
        LandingStrip = strip;
        SetStatus(PlaneStatus.Landing);
        StartRoutine(LandingRoll(strip));
    }

    protected override void CheckProximityToPath()
    {
        // This may move on to the next point, so the landing test follows it: with a LandingIndex
        // of 4, Land is called once point 3 is reached.
        base.CheckProximityToPath();
        if (CurrentPath.PointFollowedIndex == CurrentPath.LandingIndex && CurrentPath.LandingStrip is { } strip)
            Land(strip);
    }

    private IEnumerator<Wait> LandingRoll(Strip strip)
    {
        IsSelectable = false;
        IsClamped = true;
        ClampingDestination = strip.CenterPosition.XY();
        CurrentPath.AddPoint(ClampingDestination);
        yield return Wait.NextFrame;

        var scaleInAir = ModelScale;
        foreach (var progress in RollProgress())
        {
            // A landing runs from air to ground, so a quarter of the way gives a pose of 0.75.
            PoseForRoll(1 - progress, scaleInAir);
            yield return Wait.NextFrame;
        }
        IsClamped = false;
        SetStatus(PlaneStatus.Landed);
    }
}
