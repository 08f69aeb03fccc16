namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The timeline entry for a <see cref="SpawnData"/>.</summary>
public sealed class SpawnEvent(SpawnData data) : ScenarioEvent
{
    private readonly SpawnData spawnData = data;

    public override EventData Data() => spawnData;

    public override string DataFieldName() => nameof(spawnData);
}
