/*
 * Fades the snow layers with FadeActive and starts or stops the ambient sound alongside. The
 * layers begin switched off, and FadeActive switches them off again after each fade out, so they
 * are active only from a start to the end of the next stop.
 */
using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Snow, heard and seen, under the sky that rain has.</summary>
public sealed class SnowWeather(CanvasGroup snowLayers) : WeatherBehaviour
{
    private const float FadeSeconds = 0.5f;

    private readonly CanvasGroup _snowLayers = snowLayers;

    public override WeatherType Type => WeatherType.Snow;
    public override int GradientKey => 2;

    public override void EnableWeather() => StartSnow();

    public override void DisableWeather(WeatherType weather) => StopSnow(weather);

    public void StartSnow()
    {
        _snowLayers.FadeActive(true, FadeSeconds);
        AudioCueAmbient?.Play();
    }

    public void StopSnow(WeatherType weather)
    {
        _snowLayers.FadeActive(false, FadeSeconds);
        AudioCueAmbient?.StopChannel();
    }

    protected override void OnCreate()
    {
        // Gives the first StartSnow a fade from nothing.
        _snowLayers.Alpha = 0;
        _snowLayers.Node.SetActive(false);
    }
}
