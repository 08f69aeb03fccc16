namespace Enums;

/// <summary>The drawing orders of a plane's parts, on the ground and in the air.</summary>
public enum LayerOrder
{
    TrailOnGround = 2,
    ProximityIndicatorOnGround = 3,
    PathOnGround = 4,
    PlaneOnGround = 5,
    PlaneLightOnGround = 7,
    TrailInAIr = 8,
    ProximityIndicatorInAIr = 9,
    PathInAIr = 10,
    PlaneInAIr = 11,
    PlaneLightInAir = 12,
}
