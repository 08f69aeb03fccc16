namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The timeline entry for a <see cref="LanePatternData"/>.</summary>
public sealed class LanePatternEvent(LanePatternData data) : ScenarioEvent
{
    private readonly LanePatternData _data = data;

    public override EventData Data() => _data;

    public override string DataFieldName() => nameof(_data);
}
