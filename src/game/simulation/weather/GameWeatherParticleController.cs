/*
 * Switches the rain and snow emitters and the weather sound on each change of weather. Snow starts
 * and stops at once, while rain fades through its emission rate over TransitionTime.
 */
using Enums;
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Lets rain and snow fall, and plays the sound of each weather.</summary>
public sealed class GameWeatherParticleController(
    Particles rainParticles,
    Particles snowParticles,
    Func<WeatherType, SoundEffect> audioCue) : WeatherController
{
    private const float SoundFadeSeconds = 2;

    private readonly Particles _rainParticles = rainParticles;
    private readonly Particles _snowParticles = snowParticles;

    /// <summary>Drops a second, once the rain has set in.</summary>
    public required float RainParticleMaxEmission { get; init; }

    public override void HandleWeatherChange(WeatherType weather)
    {
        // Must come first: a fade still running would compete with the new one for the rain rate.
        Node.CancelTweens();
        _snowParticles.IsEmitting = weather == WeatherType.Snow;
        if (weather == WeatherType.Rain)
        {
            // From the present rate, so that rain during rain keeps falling.
            _rainParticles.IsEmitting = true;
            FadeRain(RainParticleMaxEmission).Eased(Ease.InQuart);
        }
        else if (_rainParticles.IsEmitting)
        {
            // The emitter stays on until the rate reaches 0, so the rain thins out instead of
            // stopping dead. Without rain there is nothing to fade.
            FadeRain(0).OnComplete(() => _rainParticles.IsEmitting = false);
        }

        var sound = audioCue(weather);
        // Rain and snow sounds fade over two seconds; the others get a fade time of 0.
        var fades = weather is WeatherType.Rain or WeatherType.Snow;
        sound.StopChannel();
        sound.Play(fades, fades ? SoundFadeSeconds : 0);
    }

    public override void ResetClass()
    {
        // Cancels the fade before the rate is zeroed, so no later step raises it again.
        base.ResetClass();
        _rainParticles.Clear();
        _snowParticles.Clear();
        _rainParticles.IsEmitting = _snowParticles.IsEmitting = false;
        _rainParticles.Rate = 0;
    }

    private Tween FadeRain(float to) =>
        Node.TweenValue(_rainParticles.Rate, to, TransitionTime, rate => _rainParticles.Rate = rate);
}
