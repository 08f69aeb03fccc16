/*
 * Checks that a weather requested before the rig has advanced still becomes the active one and
 * turns the sky black, the colour at the same place in its list as the cloudy weather.
 */
using Enums;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Tests;

public sealed class MenuWeatherTests
{
    [Fact]
    public void A_weather_asked_for_before_the_first_frame_comes_and_colours_the_sky()
    {
        using var rig = new Rig();
        var (sky, sunny, cloudy) = (new Image { Color = Color.White }, new SunnyWeather(), new CloudyWeather());
        var node = Scenes.Add(new Node("Weather") { sky, sunny, cloudy });
        var weather = node.Attach(new WeatherSystem([sunny, cloudy], [Color.White, Color.Black], sky));

        weather.Activate(WeatherType.Cloudy);
        rig.Advance(seconds: 4);

        Assert.Equal((WeatherType.Cloudy, Color.Black), (weather.ActiveWeather?.Type, sky.Color));
    }
}
