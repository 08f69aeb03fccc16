/*
 * Carries difficulty settings to the listeners of ScenarioReader; InvokeEvent replaces its time
 * code of 0 with the current time.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Other difficulty settings come into force.</summary>
public sealed class DifficultyChangeData(DifficultySettings difficultyLevel)
    : EventData(ScenarioEventType.DifficultyChangeEvent, 0)
{
    public DifficultyChangeData() : this(new DifficultySettings()) { }

    public DifficultySettings difficultySettings { get; } = difficultyLevel;
}
