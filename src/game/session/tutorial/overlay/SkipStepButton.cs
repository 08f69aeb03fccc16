namespace nl.Orvek.Vantrel.Session;

/// <summary>The button that skips one step. It reacts only while it is fully shown, so that no hasty click lands on it.</summary>
public sealed class SkipStepButton(Button button, CanvasGroup group)
{
    private const float FadeInSeconds = 1.5f;
    private const float FadeOutSeconds = 1;
    private const float Margin = 80;

    private readonly CanvasGroup _group = group;

    public Signal Clicked { get; } = button.Clicked;

    /// <summary>Takes the right-hand corner that is further from the tip.</summary>
    public void PlaceOpposite(bool tipIsTop) =>
        _group.Node.Anchored(tipIsTop ? Anchor.BottomRight : Anchor.TopRight, -Margin, tipIsTop ? Margin : -Margin);

    public void FadeIn()
    {
        _group.Alpha = 0;
        _group.Node.SetActive(true);
        Fade(1, FadeInSeconds).OnComplete(() => _group.BlocksPointer = true);
    }

    public void FadeOut() => Fade(0, FadeOutSeconds).Unscaled().OnComplete(() => _group.Node.SetActive(false));

    private Tween Fade(float alpha, float seconds)
    {
        _group.BlocksPointer = false;
        _group.Node.CancelTweens();
        return _group.TweenAlpha(alpha, seconds);
    }
}
