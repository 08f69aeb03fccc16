/*
 * Populate maps each weather type to a behaviour, and Activate uses that map to disable the old
 * weather, start a colour blend and enable the new one. UpdateColorValue runs at each step of the
 * blend and takes its goal from ActiveWeather.
 */
using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Keeps one weather going behind the menus, and blends the sky to its colour.</summary>
public sealed class WeatherSystem(
    IReadOnlyList<WeatherBehaviour> weatherBehavioursArray, IReadOnlyList<Color> backgroundGradient, Image backgroundImage)
    : Component
{
    private const float BlendSeconds = 3;

    private readonly IReadOnlyList<WeatherBehaviour> _weatherBehavioursArray = weatherBehavioursArray;
    private readonly Dictionary<WeatherType, WeatherBehaviour> _weatherBehaviours = [];

    public WeatherBehaviour? ActiveWeather { get; private set; }

    public void Populate()
    {
        // The first behaviour of a type wins, and Populate can run again without an exception for
        // a duplicate key.
        foreach (var behaviour in _weatherBehavioursArray)
            _weatherBehaviours.TryAdd(behaviour.Type, behaviour);
    }

    /// <summary>A weather that has no behaviour changes nothing.</summary>
    public void Activate(WeatherType type)
    {
        if (!_weatherBehaviours.TryGetValue(type, out var weather) || weather == ActiveWeather)
            return;
        ActiveWeather?.DisableWeather(ActiveWeather.Type);
        // Must precede the blend, which reads its goal colour from here.
        ActiveWeather = weather;
        Node.CancelTweens();
        Node.TweenValue(0, 1, BlendSeconds, UpdateColorValue).Eased(Ease.InQuad);
        weather.EnableWeather();
    }

    public void UpdateColorValue(float value)
    {
        // Blends from the image's present colour, not from a stored start, so the steps add up:
        // two steps at 0.5 cover three quarters of the way. The last step, at 1, lands on the goal
        // exactly.
        if (ActiveWeather is not null)
            backgroundImage.Color = Color.Lerp(backgroundImage.Color, backgroundGradient[ActiveWeather.GradientKey], value);
    }

    protected override void OnCreate() => Populate();
}
