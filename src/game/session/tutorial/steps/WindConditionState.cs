/*
 * Opens the south end of Lane1 for departures, then sends the east wind the same way, both at time
 * 0. The tip's button calls OnSucceeded, which sends the weather popup away before the base class
 * starts the fade.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Lets an east wind blow, to show what it does to the runways.</summary>
public sealed class WindConditionState(TutorialManager tutorialManager, TutorialTipSO tutorialTipSO, WeatherPopup weatherPopup)
    : TutorialStep(tutorialManager, tutorialTipSO)
{
    private readonly WeatherPopup _weatherPopup = weatherPopup;

    public override void OnSucceeded()
    {
        _weatherPopup.AnimateOut();
        base.OnSucceeded();
    }

    protected override void SetUp()
    {
        SetSouthStrip(LaneID.Lane1, StripStatus.Departing);
        Tutorial.InvokeScenarioEvent(new WindData(0, new WindPopupData { WindDirection = WindDirection.FromEast }));
        ShowStartTip(then: OnSucceeded);
    }
}
