/*
 * Spawns a plane that must leave to the north, and presents it with its destination marker, the
 * dim, a circle and the start tip. DepartureStep does the spawning and completes the step on
 * departure.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Teaches taking off: a click sends the waiting plane on its way, straight to the marked edge.</summary>
public sealed class DepartPlaneState(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager,
    LaneManager laneManager,
    DestinationManager destinationManager)
    : DepartureStep(tutorialManager, tutorialTipSO, tutorialUiController, spawnManager, planeManager, laneManager)
{
    private readonly DestinationManager _destinationManager = destinationManager;

    protected override void SetUp() => SpawnPlane(Direction.North);

    protected override void Present(DepartingPlane plane)
    {
        LockUntilDimmed(plane);
        // Shown directly, as the player has not tapped the plane yet; the call also makes it the
        // manager's remembered plane.
        _destinationManager.ShowDestinationMarker(plane);
        ShowDim();
        ShowCircle(PositionOf(TutorialLocations.DepartingPosition));
        ShowStartTip(isTop: false);
        ShowSkipButton();
    }
}
