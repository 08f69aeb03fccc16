using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Teaches low fuel: the countdown runs once a landing path is drawn, and a plane that runs out is replaced.</summary>
public sealed class PriorityPlaneState(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager) : ArrivalStep(tutorialManager, tutorialTipSO, tutorialUiController, spawnManager, planeManager)
{
    protected override TutorialLocations WaitingPlace => TutorialLocations.ArrivingPriorityPlanePosition;

    protected override void SetUp()
    {
        Listening.Add(PlaneManager.OnTutorialFailed, HandleOutOfFuel);
        PresentPlane(PlaneSize.Small, Direction.West, isPriorityPlane: true);
    }

    // The trail stays off for as long as the plane is held.
    protected override void HandleTapped(Plane plane) => HideGuidance();

    private void HandleOutOfFuel(Plane plane)
    {
        StopListening();
        plane.CurrentPath.Clear();
        plane.IsSelectable = false;
        plane.IsPaused = true;
        ShowDim();
        ShowCircle(plane.Position);
        ShowFailedTip(then: () => BlackFade(Retry));
        ShowSkipButton();
    }

    private void Retry()
    {
        Overlay.Tip.ResetAnimation();
        StopListening();
        DestroyPlane();
        SetUp();
    }
}
