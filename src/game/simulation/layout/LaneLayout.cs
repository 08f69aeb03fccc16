using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Where a runway and its two ends lie.</summary>
public sealed record LaneLayout(int Index, string Name, Vector2 Centre, Vector2 ClosedFlag, StripLayout North, StripLayout South)
{
    public LaneID ID => (LaneID)Index;
}
