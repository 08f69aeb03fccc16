using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The panel with a text and one button, which slides in from the right edge of the screen and out again.</summary>
public sealed class TutorialTip(Label tipText, Button button, Label buttonText, CanvasGroup group, SoundEffect audioCue)
    : Component
{
    private const float SlideSeconds = 1;
    private const float Margin = 50;

    private readonly Label _tipText = tipText;
    private readonly Label _buttonText = buttonText;
    private readonly CanvasGroup _group = group;
    private readonly SoundEffect _audioCue = audioCue;

    public Button Button { get; } = button;

    /// <summary>Puts the panel just beyond the right edge, at the top or at the bottom.</summary>
    public void Place(bool isTop) =>
        Node.Anchored(isTop ? Anchor.TopRight : Anchor.BottomRight, Node.Box.Width, isTop ? -Margin : Margin);

    public void ShowTip(string message)
    {
        _tipText.Text = message;
        _group.BlocksPointer = true;
        Node.SetActive(true);
        SlideTo(0);
        _audioCue.Play();
    }

    public void ChangeButtonText(string text) => _buttonText.Text = text;

    /// <summary>Keeps the tip out of sight while the pause popup stands over it.</summary>
    public void SetVisible(bool visible) => _group.Alpha = visible ? 1 : 0;

    public void AnimateOut()
    {
        // A tip that is leaving has had its answer: the second half of a double click must not count.
        _group.BlocksPointer = false;
        SlideTo(Node.Box.Width).OnComplete(ResetAnimation);
    }

    public void ResetAnimation()
    {
        Node.CancelTweens();
        Node.At(Node.Box.Width, Node.Box.AnchoredPosition.Y).SetActive(false);
    }

    private Tween SlideTo(float x)
    {
        Node.CancelTweens();
        return Node.TweenAnchoredX(x, SlideSeconds).Eased(Ease.OutCubic).Unscaled();
    }
}
