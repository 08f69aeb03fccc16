namespace nl.Orvek.Vantrel.Online;

/// <summary>A place that shows one group at a time: the old one fades out, then the new one fades in.</summary>
public sealed class PageSlot(CanvasGroup first, float fadeSeconds, Ease ease)
{
    private CanvasGroup _shown = first;
    private Tween _fade;

    public void JumpTo(CanvasGroup page)
    {
        _fade.Cancel();
        Swap(page).Alpha = 1;
    }

    /// <param name="onSwapped">Runs between the two fades.</param>
    public void FadeTo(CanvasGroup page, Action? onSwapped = null)
    {
        _fade.Cancel();
        _shown.BlocksPointer = false;
        _fade = _shown.TweenAlpha(0, fadeSeconds).Eased(ease).OnComplete(() =>
        {
            _fade = Swap(page).TweenAlpha(1, fadeSeconds).Eased(ease);
            onSwapped?.Invoke();
        });
    }

    private CanvasGroup Swap(CanvasGroup page)
    {
        _shown.Alpha = 0;
        _shown.Node.SetActive(false);
        page.Node.SetActive(true);
        page.BlocksPointer = true;
        return _shown = page;
    }
}
