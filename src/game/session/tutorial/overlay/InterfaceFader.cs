namespace nl.Orvek.Vantrel.Session;

/// <summary>Fades the level's display out of the way and back. Its buttons work only once they are fully back.</summary>
public sealed class InterfaceFader(CanvasGroup uiCanvasGroup, CanvasGroup buttonHolder, CanvasGroup canvasGroupTime)
{
    private readonly CanvasGroup _uiCanvasGroup = uiCanvasGroup;
    private readonly CanvasGroup _buttonHolder = buttonHolder;
    private readonly CanvasGroup _canvasGroupTime = canvasGroupTime;
    private Tween _buttonsReturning;

    public void FadeOutUiElements(float time, bool fadeClock)
    {
        _buttonHolder.Interactable = false;
        Fade(_buttonHolder, 0, time);
        Fade(_uiCanvasGroup, 0, time);
        if (fadeClock)
            Fade(_canvasGroupTime, 0, time);
    }

    public void FadeInUiElements(float time, bool fadeInClock)
    {
        // Starting over at every click on a plane would keep the buttons from ever arriving.
        if (_buttonsReturning is { IsRunning: true })
            return;
        _buttonsReturning = Fade(_buttonHolder, 1, time).OnComplete(() => _buttonHolder.Interactable = true);
        Fade(_uiCanvasGroup, 1, time);
        if (fadeInClock)
            Fade(_canvasGroupTime, 1, time);
    }

    /// <summary>Shows or hides everything, also while the game is frozen.</summary>
    public void Toggle(bool visible, float time)
    {
        foreach (var group in (ReadOnlySpan<CanvasGroup>)[_uiCanvasGroup, _buttonHolder, _canvasGroupTime])
            group.TweenAlpha(visible ? 1 : 0, time).Unscaled();
    }

    private static Tween Fade(CanvasGroup group, float alpha, float time)
    {
        group.Node.CancelTweens();
        return group.TweenAlpha(alpha, time);
    }
}
