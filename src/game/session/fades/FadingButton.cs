using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Fades a button's image or group away with the interface, on real time. It takes input only while fully shown.
/// </summary>
public sealed class FadingButton : UIToggle
{
    public float HiddenAlpha { get; init; }
    public float ShownAlpha { get; init; } = 1;
    public Image? TargetImage { get; init; }
    public CanvasGroup? TargetCanvasGroup { get; init; }
    public Button? TargetButton { get; init; }

    /// <summary>Shows while the interface is hidden, and the other way round.</summary>
    public bool IsReversed { get; init; }

    private float Alpha => TargetImage?.Alpha ?? TargetCanvasGroup?.Alpha ?? ShownAlpha;

    public override void Show() => Animate(show: !IsReversed);

    public override void Hide() => Animate(show: IsReversed);

    public void ShowAnim()
    {
        if (TargetButton is not { Interactable: true })
            FadeTo(ShownAlpha, 1 - Alpha / ShownAlpha).Eased(ShowEaseType).OnComplete(() => AllowInput(true));
    }

    public void HideAnim() => FadeTo(HiddenAlpha, ShareLeftToHide(Alpha, HiddenAlpha)).Eased(HideEaseType);

    /// <summary>How much of the way from opaque to hidden is still to go.</summary>
    internal static float ShareLeftToHide(float alpha, float hiddenAlpha) => 1 - (1 - alpha) / (1 - hiddenAlpha);

    private void Animate(bool show)
    {
        if (show)
            ShowAnim();
        else
            HideAnim();
    }

    private Tween FadeTo(float alpha, float shareOfDuration)
    {
        Node.CancelTweens();
        AllowInput(false);
        return Node.TweenValue(Alpha, alpha, AnimationDuration * shareOfDuration, SetAlpha).Unscaled();
    }

    private void SetAlpha(float alpha)
    {
        TargetImage?.Alpha = alpha;
        TargetCanvasGroup?.Alpha = alpha;
    }

    private void AllowInput(bool allow)
    {
        TargetButton?.Interactable = allow;
        TargetImage?.BlocksPointer = allow;
        TargetCanvasGroup?.Interactable = allow;
    }
}
