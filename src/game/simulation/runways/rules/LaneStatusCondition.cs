using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>What either end of a runway, or both, are to become. A new one changes nothing.</summary>
public class LaneStatusCondition
{
    public bool IsAffectingNorthStrip { get; init; }
    public StripStatus NorthStripStatusToSet { get; init; } = StripStatus.Closed;
    public bool IsAffectingSouthStrip { get; init; }
    public StripStatus SouthStripStatusToSet { get; init; } = StripStatus.Closed;

    /// <summary>An end without a status is left as it is.</summary>
    public static LaneStatusCondition Setting(StripStatus? north, StripStatus? south) => new()
    {
        IsAffectingNorthStrip = north.HasValue,
        NorthStripStatusToSet = north ?? StripStatus.Closed,
        IsAffectingSouthStrip = south.HasValue,
        SouthStripStatusToSet = south ?? StripStatus.Closed,
    };

    public bool Sets(StripStatus status) =>
        (IsAffectingNorthStrip && NorthStripStatusToSet == status) || (IsAffectingSouthStrip && SouthStripStatusToSet == status);
}
