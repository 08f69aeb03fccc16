namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The timeline entry for a <see cref="WeatherData"/>.</summary>
public sealed class WeatherEvent(WeatherData data) : ScenarioEvent
{
    private readonly WeatherData _weatherData = data;

    public override EventData Data() => _weatherData;

    public override string DataFieldName() => nameof(_weatherData);
}
