using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A condition that one runway starts a level with.</summary>
public sealed class LaneInitialCondition : LaneStatusCondition
{
    public LaneID Lane { get; init; }
}
