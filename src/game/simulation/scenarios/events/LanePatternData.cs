using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>All runways change to another pattern.</summary>
public sealed class LanePatternData(float timeCode, LanePattern? pattern)
    : EventData(ScenarioEventType.LanePatternEvent, timeCode)
{
    public LanePatternData() : this(0, null) { }

    /// <summary>Without one, any other pattern of the level's pool.</summary>
    public LanePattern? PatternToApply { get; } = pattern;
}
