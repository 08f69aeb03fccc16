/*
 * Holds one tick and fades its image to match, raising OnToggle after the value has changed so
 * that listeners read the new one.
 */
namespace nl.Orvek.Vantrel.Online;

/// <summary>A tick that says that the player accepts a document.</summary>
public sealed class TogglableTermAgreement(CanvasGroup checkImage) : Component
{
    private const float FadeSeconds = 0.3f;

    public Signal OnToggle { get; } = new();
    public bool IsToggledOn { get; private set; }

    public void Toggle()
    {
        IsToggledOn = !IsToggledOn;
        // A second press may come within the fade; the old tween would otherwise keep working on
        // the same alpha.
        checkImage.Node.CancelTweens();
        checkImage.TweenAlpha(IsToggledOn ? 1 : 0, FadeSeconds).Eased(IsToggledOn ? Ease.OutSine : Ease.InSine);
        OnToggle.Invoke();
    }

    public void ResetToggle()
    {
        checkImage.Node.CancelTweens();
        (checkImage.Alpha, IsToggledOn) = (0, false);
    }

    protected override void OnCreate() => ResetToggle();
}
