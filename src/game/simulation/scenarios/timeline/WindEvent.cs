namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The timeline entry for a <see cref="WindData"/>.</summary>
public sealed class WindEvent(WindData data) : ScenarioEvent
{
    private readonly WindData _windData = data;

    public override EventData Data() => _windData;

    public override string DataFieldName() => nameof(_windData);
}
