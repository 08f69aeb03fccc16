namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A condition that applies unless another runway is in one of the listed states.</summary>
public sealed class LaneDependencyCondition : LaneStatusCondition
{
    public IReadOnlyList<LaneOpeningState> LaneOpeningStates { get; init; } = [];

    /// <summary>Sets both ends, whichever the condition affects.</summary>
    public void ApplyCondition(Lane laneToModify) => laneToModify.SetStripStatus(NorthStripStatusToSet, SouthStripStatusToSet);
}
