/*
 * Holds one on/off flag, and each change of it goes through Switch, which starts the fade and
 * raises the matching signal. The image and its own colour are read once, on creation.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Fades the image on its node between its own colour and another.</summary>
public sealed class ImageColorFade(Color targetColor, float fadeDuration = 0.3f) : Component
{
    private readonly Color _targetColor = targetColor;
    private readonly float _fadeDuration = fadeDuration;
    private Color _defaultColor;
    private Image? _image;
    private bool _switchHelper;

    public Signal OnActivate { get; } = new();
    public Signal OnDeActivate { get; } = new();

    public void OnActive() => Switch(true);

    public void SwitchActive() => Switch(!_switchHelper);

    /// <summary>
    /// Without an image nothing fades, though Switch still raises its signal.
    /// </summary>
    public void FadeImageColor(Color target) => _image.OrNull()?.TweenColor(target, _fadeDuration).Eased(Ease.OutSine);

    protected override void OnCreate()
    {
        _image = Node.Find<Image>();
        _defaultColor = _image?.Color ?? default;
    }

    /// <summary>
    /// Raises OnDeActivate even if the flag was off already.
    /// </summary>
    protected override void OnDisable() => Switch(false);

    private void Switch(bool active)
    {
        // Set before the signal, so a listener that calls SwitchActive toggles from the new state.
        _switchHelper = active;
        FadeImageColor(active ? _targetColor : _defaultColor);
        (active ? OnActivate : OnDeActivate).Invoke();
    }
}
