/*
 * Carries the new statuses for the two ends of one runway, bundled into one condition with a flag
 * for each end that says whether it is affected.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>One runway opens or closes at either end or both.</summary>
public sealed class StripStatusChangeData(
    float timeCode,
    LaneID laneToChange,
    bool isAffectingNorthStrip,
    StripStatus northStripStatusToSet,
    bool isAffectingSouthStrip,
    StripStatus southStripStatusToSet) : EventData(ScenarioEventType.StripStatusEvent, timeCode)
{
    /// <summary>
    /// Names Lane0, but with both flags false it marks neither end as affected.
    /// </summary>
    public StripStatusChangeData() : this(0, LaneID.Lane0, false, StripStatus.Closed, false, StripStatus.Closed) { }

    public LaneID LaneToChangeID { get; } = laneToChange;

    public LaneStatusCondition Conditions { get; } = new()
    {
        IsAffectingNorthStrip = isAffectingNorthStrip,
        NorthStripStatusToSet = northStripStatusToSet,
        IsAffectingSouthStrip = isAffectingSouthStrip,
        SouthStripStatusToSet = southStripStatusToSet,
    };
}
