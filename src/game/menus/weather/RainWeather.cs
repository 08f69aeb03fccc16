/*
 * Starting and stopping both go through FadeTo, which moves the drop rate and the grey sky's alpha
 * together. WeatherSystem triggers them through EnableWeather and DisableWeather.
 */
using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Rain, heard and seen, under a grey sky.</summary>
public sealed class RainWeather(Particles rainParticles, CanvasGroup graySky) : WeatherBehaviour
{
    private const float EmissionSeconds = 0.2f;
    private const float SkySeconds = 0.5f;

    private readonly Particles _rainParticles = rainParticles;
    private readonly CanvasGroup _graySky = graySky;

    public override WeatherType Type => WeatherType.Rain;
    public override int GradientKey => 2;

    /// <summary>Drops a second.</summary>
    public float EmissionLimit { get; init; } = 50;

    public override void EnableWeather() => StartRain();

    public override void DisableWeather(WeatherType weather) => StopRain(weather);

    public void StartRain()
    {
        _rainParticles.IsEmitting = true;
        FadeTo(EmissionLimit, skyAlpha: 1);
        AudioCueAmbient?.Play();
    }

    public void StopRain(WeatherType weather)
    {
        // Emission ends only when the rate has reached zero, so the rain thins out instead of
        // breaking off.
        FadeTo(rate: 0, skyAlpha: 0).OnComplete(() => _rainParticles.IsEmitting = false);
        AudioCueAmbient?.StopChannel();
    }

    private Tween FadeTo(float rate, float skyAlpha)
    {
        // Rain that returns during a stop would otherwise be pulled both ways.
        Node.CancelTweens();
        // Both fades start from the present values, so a restart at a rate of 30 climbs from 30 to
        // 50 and not from 0.
        Node.TweenValue(_graySky.Alpha, skyAlpha, SkySeconds, alpha => _graySky.Alpha = alpha);
        // The rate's fade is returned, so StopRain's callback runs after 0.2 seconds, while the
        // sky still has 0.3 to go.
        return Node.TweenValue(_rainParticles.Rate, rate, EmissionSeconds, value => _rainParticles.Rate = value);
    }
}
