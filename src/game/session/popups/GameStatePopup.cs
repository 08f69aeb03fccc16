using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A popup that drops in from above and is lifted out again, on real time, as the game is frozen behind it.</summary>
public abstract class GameStatePopup(CanvasGroup canvasGroup, SoundEffect? audioCue) : GamePopup(canvasGroup, audioCue)
{
    public const float AnimDuration = 0.5f;
    protected const float HiddenY = 2 * Screen.Height;
    private const float OtherCGAnimationDuration = 0.5f;

    private Tween _slideOut;

    public bool IsAnimated { get; private set; }

    /// <summary>Parts of the screen that fade out while the popup is in.</summary>
    public IReadOnlyList<CanvasGroup> FadeReverseCGs { private get; init; } = [];

    /// <summary>What shades the airport behind the popup, and keeps the pointer from it.</summary>
    public CanvasGroup? Scrim { private get; init; }

    /// <summary>Set while something else darkens the airport: the scrim then stays clear, and only stops the pointer.</summary>
    public bool IsAirportDimmed { private get; set; }

    public override void AnimateIn()
    {
        BeginSlideIn();
        Node.TweenLocalY(0, AnimDuration).Eased(Ease.OutCirc).Unscaled().OnComplete(EndAnimateInCallBack);
        FadeOtherGroups(0);
    }

    public override void AnimateOut()
    {
        // A replay asks three times in one frame: the button does, and both runs of the reset.
        if (_slideOut is { IsRunning: true })
            return;
        MarkSliding();
        _slideOut = Node.TweenLocalY(HiddenY, AnimDuration).Eased(Ease.InCirc).Unscaled().OnComplete(EndAnimateOutCallBack);
        FadeScrim(isShown: false);
        FadeOtherGroups(1);
    }

    public void EndAnimateInCallBack()
    {
        EnableButtons();
        GetCanvasGroup.BlocksPointer = true;
        IsAnimated = false;
    }

    public void EndAnimateOutCallBack()
    {
        Hide();
        IsAnimated = false;
    }

    protected abstract void EnableButtons();

    protected abstract void DisableButtons();

    /// <summary>Shows the popup above the screen with its buttons off, ready to drop.</summary>
    protected void BeginSlideIn()
    {
        Node.CancelTweens();
        MarkSliding();
        Node.Position = Node.Position with { Y = HiddenY };
        Show();
        FadeScrim(isShown: true);
    }

    private void MarkSliding()
    {
        IsAnimated = true;
        DisableButtons();
        GetCanvasGroup.BlocksPointer = false;
    }

    private void FadeScrim(bool isShown)
    {
        Scrim?.BlocksPointer = isShown;
        Scrim?.TweenAlpha(isShown && !IsAirportDimmed ? 1 : 0, AnimDuration).Unscaled();
    }

    private void FadeOtherGroups(float alpha)
    {
        foreach (var group in FadeReverseCGs)
            group.TweenAlpha(alpha, OtherCGAnimationDuration).Unscaled();
    }
}
