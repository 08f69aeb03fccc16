namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Three arrows on a runway end that pulse in the direction of traffic. Unturned, they point off the runway.</summary>
public sealed class RunwayIndicator(Sprite top, Sprite middle, Sprite bottom) : Component
{
    private const float AnimationDuration = 1;
    private const float SecondsBetweenArrows = 0.1f;

    private readonly Sprite[] _arrows = [bottom, middle, top];

    /// <summary>For traffic that arrives at this end from the other one, taking off.</summary>
    public void FlashToArrive()
    {
        Node.LocalAngle = 0;
        ShowRunwayIndicators();
    }

    /// <summary>For traffic that departs from this end towards the other one, landing.</summary>
    public void FlashToDepart()
    {
        Node.LocalAngle = 180;
        ShowRunwayIndicators();
    }

    public void ResetIndicators()
    {
        Node.LocalAngle = 0;
        HideRunwayIndicators();
    }

    public void ShowRunwayIndicators()
    {
        foreach (var (index, arrow) in _arrows.Index())
        {
            arrow.Node.CancelTweens();
            arrow.Node.SetActive(true);
            arrow.Color = Color.White.WithAlpha(0);
            SetTweenDelayLoopPingPong(arrow, index * SecondsBetweenArrows, 0, 1);
        }
    }

    public void HideRunwayIndicators()
    {
        foreach (var (index, arrow) in _arrows.Index())
        {
            arrow.Node.CancelTweens();
            SetTweenDelay(arrow, index * SecondsBetweenArrows, 1, 0, () => arrow.Node.SetActive(false));
        }
    }

    public Tween SetTweenDelayLoopPingPong(Sprite spriteRenderer, float delay, float from, float to, Action? onComplete = null) =>
        SetTweenDelay(spriteRenderer, delay, from, to, onComplete).PingPong();

    public Tween SetTweenDelay(Sprite spriteRenderer, float delay, float from, float to, Action? onComplete = null) =>
        spriteRenderer.Node.TweenValue(from, to, AnimationDuration, alpha => spriteRenderer.Alpha = alpha, delay)
            .OnComplete(onComplete);
}
