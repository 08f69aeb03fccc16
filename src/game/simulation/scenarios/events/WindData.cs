/*
 * Carries a wind announcement to its time code; the announcement can still be replaced after
 * construction.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A wind starts, turns or drops.</summary>
public sealed class WindData(float timeCode, WindPopupData weatherData) : EventData(ScenarioEventType.WindEvent, timeCode)
{
    public WindData() : this(0, new WindPopupData()) { }

    public WindPopupData WeatherPopupData { get; set; } = weatherData;
}
