namespace nl.Orvek.Vantrel.Simulation;

/// <summary>An entry of a level's timeline.</summary>
public abstract class ScenarioEvent
{
    public abstract EventData Data();

    /// <summary>Tooling aid: names the member where this event's data is stored.</summary>
    public abstract string DataFieldName();
}
