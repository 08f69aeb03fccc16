using Enums;
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>One kind of weather behind the menus.</summary>
public abstract class WeatherBehaviour : Component
{
    public abstract WeatherType Type { get; }

    /// <summary>Which of the sky's colours goes with it.</summary>
    public abstract int GradientKey { get; }

    public SoundEffect? AudioCueAmbient { get; init; }

    public virtual void EnableWeather() { }

    public virtual void DisableWeather(WeatherType weather) { }

    protected override void OnDisable() => AudioCueAmbient?.StopChannel();
}
