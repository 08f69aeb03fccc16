/*
 * Shares the spawning and the ending of the departure steps. SpawnPlane sets the strips and
 * requests a small plane; the spawn signal adopts it and passes it to Present, where the derived
 * step arranges its scene.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A step whose plane starts on runway 36, and which is done when that plane has departed.</summary>
public abstract class DepartureStep(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager,
    LaneManager laneManager) : PlaneStep(tutorialManager, tutorialTipSO, tutorialUiController, planeManager)
{
    private readonly SpawnManager _spawnManager = spawnManager;
    private readonly LaneManager _laneManager = laneManager;

    protected sealed override LaneID Runway => LaneID.Lane1;

    protected void SpawnPlane(Direction leaveDirection)
    {
        SetSouthStrip(Runway, StripStatus.Departing, closesNorthStrip: true);
        // Registered before the spawn, so that the plane cannot appear unnoticed.
        Listening.Add(_spawnManager.OnDepartingPlaneSpawned, plane =>
        {
            Adopt(plane);
            Present((DepartingPlane)plane);
        });
        _spawnManager.SpawnDepartingPlane(PlaneSize.Small, _laneManager.GetLaneByID(Runway).SouthStrip, leaveDirection);
        SetObjectives(departures: 1);
    }

    protected abstract void Present(DepartingPlane plane);

    protected sealed override void HandleStatusChanged(Plane plane)
    {
        // Departing completes the step without a completion tip, and derived steps cannot change
        // that.
        if (plane.Status == PlaneStatus.Departed)
            OnSucceeded();
    }
}
