namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The timeline entry for a <see cref="StripStatusChangeData"/>.</summary>
public sealed class StripStatusChangeEvent(StripStatusChangeData data) : ScenarioEvent
{
    private readonly StripStatusChangeData _data = data;

    public override EventData Data() => _data;

    public override string DataFieldName() => nameof(_data);
}
