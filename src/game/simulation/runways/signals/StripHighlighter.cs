/*
 * Runs one blink on a runway end: the alpha rises for 0.5 seconds, holds for 1 and falls for 2,
 * then the image's node goes inactive. While the component is enabled, one of the strip's signals
 * starts the blink through ToggleHighlight, and the other ends it on a closure or turns the
 * opposite node to the direction of traffic. Starting and stopping both go through StopFading,
 * because the hold is a routine and the fades are tweens, and each has to be ended in its own way.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Blinks a runway end that a drawn path has reached; its colour says whether the path is aligned with it.</summary>
/// <param name="strip">The end.</param>
/// <param name="highlighterImage">On a node of its own, which is active only while it shows.</param>
/// <param name="oppositeRunwayHighlighter">What is turned with the direction of traffic.</param>
public sealed class StripHighlighter(Strip strip, Sprite highlighterImage, Node oppositeRunwayHighlighter) : Component
{
    private const float FadeInSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float FadeOutSeconds = 2;

    private readonly Strip _strip = strip;
    private readonly Node _oppositeRunwayHighlighter = oppositeRunwayHighlighter;
    private Routine? _stopHighlightRoutine;

    public required Color ColorCorrectDeparture { get; init; }
    public required Color ColorWrong { get; init; }
    public required Color ColorCorrectArrival { get; init; }

    public Sprite HighlighterImage { get; } = highlighterImage;

    private Node HighlightObject => HighlighterImage.Node;

    public void ToggleHighlight(bool correctAngle)
    {
        // A TurnOffHighlight still running from an earlier blink would switch the node off in the
        // middle of this one.
        StopFading();
        var correctColor = _strip.IsOpenToLanding ? ColorCorrectArrival : ColorCorrectDeparture;
        HighlighterImage.Color = correctAngle ? correctColor : ColorWrong;
        HighlightObject.SetActive(true);
        // The routine is kept so that StopFading can end it during the hold, when there is no
        // fade-out tween to cancel yet.
        HighlighterImage.TweenAlpha(1, FadeInSeconds).OnComplete(() => _stopHighlightRoutine = StartRoutine(TurnOffHighlight()));
    }

    public IEnumerator<Wait> TurnOffHighlight()
    {
        yield return Wait.Seconds(HoldSeconds);
        var fade = HighlightObject.TweenValue(1, 0, FadeOutSeconds, SetValue);
        yield return Wait.While(() => fade.IsRunning);
        HighlightObject.SetActive(false);
        HighlighterImage.Color = ColorCorrectDeparture;
    }

    public void HideWhenDisabled()
    {
        if (_strip.CurrentStatus is not (StripStatus.Closed or StripStatus.Disabled or StripStatus.WeatherClosed))
            return;
        StopAnimation();
        _oppositeRunwayHighlighter.LocalAngle = 0;
    }

    public void OnStripStatusChanged()
    {
        if (_strip.CurrentStatus is StripStatus.Departing or StripStatus.Arriving)
            _oppositeRunwayHighlighter.LocalAngle = _strip.CurrentStatus == StripStatus.Departing ? 180 : 0;
    }

    public void StopAnimation()
    {
        StopFading();
        HighlightObject.SetActive(false);
    }

    public void SetValue(float value) => HighlighterImage.Alpha = value;

    public void SetCorrectColor(bool correct) => HighlighterImage.Color = correct ? ColorCorrectDeparture : ColorWrong;

    protected override void OnEnable()
    {
        Listen(_strip.OnActivateHighlight, ToggleHighlight);
        // This handler and the next act on statuses that do not overlap, so their order does not
        // matter.
        Listen(_strip.OnStripStatusChange, HideWhenDisabled);
        Listen(_strip.OnStripStatusChange, OnStripStatusChanged);
    }

    protected override void OnDisable() => SetValue(0);

    private void StopFading()
    {
        _stopHighlightRoutine?.Stop();
        HighlightObject.CancelTweens();
    }
}
