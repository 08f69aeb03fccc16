using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The flag at one side of the screen. It swings in around the edge, waves, and swings out again.</summary>
/// <param name="rectTransform">The inner part that waves.</param>
public sealed class CountryFlag(Direction direction, Node rectTransform, Image flagImage) : Component
{
    /// <summary>Just short of half a turn, so that the flag always comes and goes the same way round.</summary>
    public const float HiddenAngle = 179;

    private const float AnimationTime = 0.55f;
    private const float WawingTime = 1.1f;
    private const float WavingAngle = 20;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.5f;

    public Direction Direction => direction;

    public void SetSprite(Picture picture) => flagImage.Picture = picture;

    public void AnimateIn()
    {
        Node.SetActive(true);
        Settle();
        rectTransform.TweenAngle(0, AnimationTime);
        Swing(Node, 0, AnimationTime).OnComplete(() => Swing(rectTransform, WavingAngle, WawingTime).PingPong());
    }

    public void AnimateOut()
    {
        Settle();
        Swing(Node, HiddenAngle, AnimationTime).OnComplete(() => Node.SetActive(false));
    }

    public void Pulse()
    {
        if (Node.LocalScale is { X: <= 1, Y: <= 1 })
            Node.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InCirc).PingPong(1);
    }

    public void ResetAndDisable()
    {
        Settle();
        Node.Turned(HiddenAngle).SetActive(false);
    }

    private static Tween Swing(Node node, float angle, float seconds) => node.TweenAngle(angle, seconds).Eased(Ease.InOutSine);

    // A pulse that is cut short would leave the flag enlarged for good.
    private void Settle()
    {
        Node.Scaled(1).CancelTweens();
        rectTransform.CancelTweens();
    }
}
