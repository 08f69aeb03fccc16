/*
 * Sets the clock to 8, dims the screen without fading the clock, rings the clock and shows the
 * start tip, whose button ends the step through OnSucceeded.
 */
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Points out the clock.</summary>
public sealed class TimeOfDayState(TutorialManager tutorialManager, TutorialTipSO tutorialTipSO)
    : TutorialStep(tutorialManager, tutorialTipSO)
{
    private const float Morning = 8;
    private const float ClockCircleScale = 1.75f;

    protected override void SetUp()
    {
        UIEventManager.Invoke(UIEvent.SetClock, Morning);
        ShowDim(fadeClock: false);
        ShowCircle(PositionOf(TutorialLocations.TimeOfDayPosition), ClockCircleScale);
        ShowStartTip(then: OnSucceeded);
    }
}
