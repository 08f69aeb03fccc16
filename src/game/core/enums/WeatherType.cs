namespace Enums;

/// <summary>The weather over the airport.</summary>
public enum WeatherType
{
    Sunny = 0,
    Cloudy = 1,
    Rain = 2,
    Snow = 3,
}
