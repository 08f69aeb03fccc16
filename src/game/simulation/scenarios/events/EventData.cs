using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Something that happens in a level, as it is broadcast by <see cref="ScenarioReader.OnTriggerEvent"/>.</summary>
public abstract class EventData(ScenarioEventType eventType, float timeCode)
{
    public ScenarioEventType ScenarioEventType { get; } = eventType;

    /// <summary>Seconds since the level started.</summary>
    public float TimeCode { get; set; } = timeCode;
}
