/*
 * Carries the weather to set at a given second of a level; without arguments, sunny at 0.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The weather changes.</summary>
public sealed class WeatherData(float timeCode, WeatherType weather) : EventData(ScenarioEventType.WeatherEvent, timeCode)
{
    public WeatherData() : this(0, WeatherType.Sunny) { }

    public WeatherType WeatherToSet { get; } = weather;
}
