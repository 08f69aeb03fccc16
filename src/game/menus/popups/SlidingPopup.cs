using Enums;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A popup that slides from an edge of the screen to the middle, and on to another edge.</summary>
public class SlidingPopup : MenuPopup
{
    /// <summary>Which way the popup slides. When unset it comes up from below and goes back down.</summary>
    public Direction AnimationDirection { get; set; } = Direction.None;

    public float AnimationTime { get; init; } = 0.4f;
    public Signal AnimationOnMoveInComplete { get; } = new();
    public Signal AnimationOnMoveOutComplete { get; } = new();

    private static Vector2 Below => new(0, -Screen.Height);

    private Vector2? Travel => AnimationDirection switch
    {
        Direction.North => new(0, Screen.Height),
        Direction.East => new(Screen.Width, 0),
        Direction.South => Below,
        Direction.West => new(-Screen.Width, 0),
        _ => null,
    };

    public override void Show(Action? onComplete = null) => MoveIn(-Travel ?? Below, onComplete);

    public override void Hide(Action? onComplete = null) => MoveOut(Travel ?? Below, onComplete);

    public void MoveIn(Vector2 startingPosition, Action? onComplete = null)
    {
        Node.At(startingPosition).SetActive(true);
        Slide(Vector2.Zero, EaseInType, () =>
        {
            onComplete?.Invoke();
            AnimationOnMoveInComplete.Invoke();
        });
    }

    public void MoveOut(Vector2 endPosition, Action? onComplete = null) => Slide(endPosition, EaseOutType, () =>
    {
        Node.SetActive(false);
        onComplete?.Invoke();
        AnimationOnMoveOutComplete.Invoke();
    });

    private void Slide(Vector2 to, Ease ease, Action onArrival)
    {
        Node.TweenAnchoredPosition(to, AnimationTime).Eased(ease).OnComplete(onArrival);
        AudioCue?.Play();
    }
}
