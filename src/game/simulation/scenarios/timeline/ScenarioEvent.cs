namespace nl.Orvek.Vantrel.Simulation;

/// <summary>An entry of a level's timeline.</summary>
public abstract class ScenarioEvent
{
    public abstract EventData Data();

    /// <summary>For tools: the name of the field that holds the record.</summary>
    public abstract string DataFieldName();
}
