using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The replay button of the result screen, which fades away when it is clicked.</summary>
/// <param name="targetImage">What fades: the button's image, or a group around a button of several parts.</param>
public sealed class FadingReplayButton(IFadeable targetImage) : UIToggle
{
    private readonly IFadeable _targetImage = targetImage;
    private Tween _fade;

    public float HiddenAlpha { get; init; }

    public void Toggle(bool show)
    {
        // A hide that was still running would deactivate the button that has just been shown.
        _fade.Cancel();
        if (show)
            Node.SetActive(true);
        var seconds = AnimationDuration * FadingButton.ShareLeftToHide(_targetImage.Alpha, HiddenAlpha);
        _fade = Node.TweenValue(show ? 0 : 1, show ? 1 : 0, seconds, alpha => _targetImage.Alpha = alpha)
            .Eased(HideEaseType)
            .Unscaled()
            .OnComplete(show ? null : () => Node.SetActive(false));
    }

    protected override void OnEnable() => Listen(Node.Get<Button>().Clicked, OnButtonClick);

    private void OnButtonClick() => Toggle(false);
}
