namespace nl.Orvek.Vantrel.Session;

/// <summary>Circles that grow and fade again and again on game time, evenly spread over one pulse.</summary>
public sealed class PulsatingCircles(IReadOnlyList<Image> circleList) : Component
{
    private const float AnimationDuration = 3;
    private const float EndAnimationScale = 1.5f;

    private readonly IReadOnlyList<Image> _circleList = circleList;
    private bool _isAnimated;

    public void InitAnimation()
    {
        _isAnimated = true;
        for (var i = 0; i < _circleList.Count; i++)
            Pulse(_circleList[i], delay: AnimationDuration * i / _circleList.Count);
    }

    /// <summary>Each circle finishes the pulse that it is in.</summary>
    public void StopAnimation() => _isAnimated = false;

    protected override void OnFirstUpdate()
    {
        _isAnimated = false;
        foreach (var circle in _circleList)
            circle.Enabled = false;
    }

    private void Pulse(Image circle, float delay)
    {
        circle.Enabled = false;
        if (!_isAnimated)
            return;
        circle.Node.TweenValue(0, 1, AnimationDuration, progress =>
        {
            circle.Enabled = true;
            circle.Alpha = 1 - progress;
            circle.Node.Scaled(float.Lerp(1, EndAnimationScale, progress));
        }, delay).OnComplete(() => Pulse(circle, delay: 0));
    }
}
