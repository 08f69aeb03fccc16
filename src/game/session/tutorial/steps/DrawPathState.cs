/*
 * Adds a demonstrated drag and runway arrows to the plane that ArrivalStep presents. The hand goes
 * once the player's path is a landing course, the arrows once the plane is landing.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Teaches landing: a hand shows the drag from the plane to the runway.</summary>
public sealed class DrawPathState(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager) : ArrivalStep(tutorialManager, tutorialTipSO, tutorialUiController, spawnManager, planeManager)
{
    protected override TutorialLocations WaitingPlace => TutorialLocations.ArrivingTutorial;

    protected override void SetUp()
    {
        PresentPlane(PlaneSize.Small, Direction.East);
        var runway = Tutorial.GetLocationFromEnum(TutorialLocations.LandingPosition);
        Overlay.ShowRunwayIndicators(runway);
        UIEventManager.Invoke(UIEvent.MoveHand, new HandData(PositionOf(WaitingPlace), runway.Position.XY()));
    }

    protected override void TearDown()
    {
        // The hand and the arrows are removed here too, because a step that ends early may not
        // have reached the events that remove them.
        base.TearDown();
        UIEventManager.Invoke(UIEvent.RemoveHand);
        Overlay.HideRunwayIndicators(null);
    }

    protected override void HandleLandingCourse(Plane plane)
    {
        base.HandleLandingCourse(plane);
        UIEventManager.Invoke(UIEvent.RemoveHand);
    }

    protected override void HandleStatusChanged(Plane plane)
    {
        // Replaces the base handling, so landing completes the step at once, without a completion
        // tip.
        if (plane.Status == PlaneStatus.Landing)
            UIEventManager.Invoke(UIEvent.HideRunwayIndicators);
        else if (plane.Status == PlaneStatus.Landed)
            OnSucceeded();
    }
}
