using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// What a plane is made of. The picture's node carries the heading and the scale; the plane's own node never turns.
/// </summary>
public sealed record PlaneParts
{
    public required Sprite Picture { get; init; }
    public required PolygonCollider Outline { get; init; }
    public required Trail Trail { get; init; }
    public required Node NosePoint { get; init; }
    public required PlaneShadow Shadow { get; init; }
    public required PlaneLights Lights { get; init; }
    public required ProximityChecker ProximityChecker { get; init; }
    public required CountDown CountDown { get; init; }
    public required Curve AccelerationCurve { get; init; }
    public required Curve ScalingCurve { get; init; }
    public required Func<PlaneSize, PlaneSounds> Sounds { get; init; }
}
