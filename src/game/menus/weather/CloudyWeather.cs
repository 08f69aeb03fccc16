using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A paler sky; the clouds are the <see cref="CloudAnimator"/>'s.</summary>
public sealed class CloudyWeather : WeatherBehaviour
{
    public override WeatherType Type => WeatherType.Cloudy;
    public override int GradientKey => 1;
}
