using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// Scrolls two layers of cloud without end, and shows those that the weather has. A layer's children are its clouds.
/// </summary>
public sealed class CloudAnimator(CanvasGroup normalCloudsParents, CanvasGroup rainCloudsParents) : Component
{
    private const float NormalFadeSeconds = 1;
    private const float RainFadeSeconds = 0.5f;

    // As shares of a cloud's own height.
    private const float NormalAltitude = 0.5f;
    private const float RainAltitude = 0.25f;

    private readonly CanvasGroup _normalCloudsParents = normalCloudsParents;
    private readonly CanvasGroup _rainCloudsParents = rainCloudsParents;

    /// <summary>The seconds of one crossing.</summary>
    public int CloudDuration { get; init; } = 40;

    public void ActivateClouds(WeatherType weather)
    {
        if (!Enum.IsDefined(weather))
            return;
        RainCloudSetActive(weather is WeatherType.Rain or WeatherType.Snow);
        NormalCloudSetActive(weather != WeatherType.Sunny);
        SetCloudsColor(weather);
    }

    public void NormalCloudSetActive(bool on) => _normalCloudsParents.FadeActive(on, NormalFadeSeconds);

    public void RainCloudSetActive(bool on) => _rainCloudsParents.FadeActive(on, RainFadeSeconds);

    /// <summary>The clouds keep their own colours in every weather.</summary>
    public void SetCloudsColor(WeatherType weather) { }

    protected override void OnEnable()
    {
        Scroll(_normalCloudsParents.Node, NormalAltitude);
        Scroll(_rainCloudsParents.Node, RainAltitude);
    }

    private void Scroll(Node layer, float altitude)
    {
        foreach (var (i, cloud) in layer.Children.Index())
        {
            cloud.CancelTweens();
            cloud.At(-Screen.Width + (int.IsOddInteger(i) ? i * cloud.Box.Width : 0), altitude * cloud.Box.Height);
            if (int.IsEvenInteger(i))
                Loop(cloud);
            else
                cloud.TweenAnchoredX(cloud.Box.Width, CloudDuration / 2).OnComplete(() => Loop(cloud));
        }
    }

    private void Loop(Node cloud) =>
        cloud.At(-Screen.Width, cloud.Box.AnchoredPosition.Y).TweenAnchoredX(cloud.Box.Width, CloudDuration).Looped();
}
