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
            Fade(index, 0, 1).PingPong();
        }
    }

    public void HideRunwayIndicators()
    {
        for (var index = 0; index < _arrows.Length; index++)
        {
            _arrows[index].Node.CancelTweens();
            Fade(index, 1, 0).OnComplete(_hides[index]);
        }
    }

    // Each arrow a little after the one before it.
    private Tween Fade(int index, float from, float to) =>
        _arrows[index].Node.TweenValue(from, to, AnimationDuration, _setAlphas[index], delay: index * SecondsBetweenArrows);
}
