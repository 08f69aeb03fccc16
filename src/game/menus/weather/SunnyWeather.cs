/*
 * Supplies only its type and sky colour; enabling or disabling it does nothing.
 */
using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A clear sky.</summary>
public sealed class SunnyWeather : WeatherBehaviour
{
    public override WeatherType Type => WeatherType.Sunny;
    public override int GradientKey => 0;
}
