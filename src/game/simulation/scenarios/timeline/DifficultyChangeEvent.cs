namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The timeline entry for a <see cref="DifficultyChangeData"/>.</summary>
public sealed class DifficultyChangeEvent(DifficultyChangeData data) : ScenarioEvent
{
    private readonly DifficultyChangeData _data = data;

    public override EventData Data() => _data;

    public override string DataFieldName() => nameof(_data);
}
