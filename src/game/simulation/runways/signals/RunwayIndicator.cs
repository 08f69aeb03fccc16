namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Three arrows on a runway end that pulse in the direction of traffic. Unturned, they point off the runway.</summary>
public sealed class RunwayIndicator(Sprite top, Sprite middle, Sprite bottom) : Component
{
    private const float AnimationDuration = 1;
    private const float SecondsBetweenArrows = 0.1f;

    private readonly Sprite[] _arrows = [bottom, middle, top];

    // Made once for each arrow, so that flashing them allocates nothing.
    private readonly Action<float>[] _setAlphas =
        [alpha => bottom.Alpha = alpha, alpha => middle.Alpha = alpha, alpha => top.Alpha = alpha];

    private readonly Action[] _hides =
        [() => bottom.Node.SetActive(false), () => middle.Node.SetActive(false), () => top.Node.SetActive(false)];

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
        for (var index = 0; index < _arrows.Length; index++)
        {
            var arrow = _arrows[index];
            arrow.Node.CancelTweens();
            arrow.Node.SetActive(true);
            arrow.Color = Color.White.WithAlpha(0);
            SetTweenDelayLoopPingPong(arrow, index * SecondsBetweenArrows, 0, 1);
        }
    }

    public void HideRunwayIndicators()
    {
        for (var index = 0; index < _arrows.Length; index++)
        {
            _arrows[index].Node.CancelTweens();
            SetTweenDelay(_arrows[index], index * SecondsBetweenArrows, 1, 0, _hides[index]);
        }
    }

    /// <summary>Fades the sprite's alpha back and forth for good, keeping its colour, after a delay.</summary>
    public Tween SetTweenDelayLoopPingPong(Sprite spriteRenderer, float delay, float from, float to, Action? onComplete = null) =>
        SetTweenDelay(spriteRenderer, delay, from, to, onComplete).PingPong();

    /// <summary>Fades the sprite's alpha once, keeping its colour, after a delay.</summary>
    public Tween SetTweenDelay(Sprite spriteRenderer, float delay, float from, float to, Action? onComplete = null)
    {
        var index = Array.IndexOf(_arrows, spriteRenderer);
        var setAlpha = index >= 0 ? _setAlphas[index] : AlphaSetter(spriteRenderer);
        return spriteRenderer.Node.TweenValue(from, to, AnimationDuration, setAlpha, delay).OnComplete(onComplete);
    }

    // An arrow's setter is kept; another sprite's is made for its tween, apart, so that an arrow's tween makes no closure.
    private static Action<float> AlphaSetter(Sprite sprite) => alpha => sprite.Alpha = alpha;
}
