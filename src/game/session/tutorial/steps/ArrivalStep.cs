/*
 * Runs the part that the landing steps share. A derived step calls PresentPlane, which opens the
 * runway, requests the plane and shows the guidance; the spawn signal then leads to Hold, which
 * parks the plane at the waiting place. Tick keeps checking its position there until its path
 * becomes a landing course, which releases it. The status change to Landed ends the wait.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A step whose plane waits in slow motion until the player has drawn it a path that lands on runway 06.</summary>
public abstract class ArrivalStep(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager) : PlaneStep(tutorialManager, tutorialTipSO, tutorialUiController, planeManager)
{
    private readonly SpawnManager _spawnManager = spawnManager;
    private bool _isHeld;

    protected sealed override LaneID Runway => LaneID.Lane2;

    protected abstract TutorialLocations WaitingPlace { get; }

    public sealed override void Tick()
    {
        if (_isHeld && TutorialPlane.Exists())
            TutorialManager.CheckResetPlanePosition(Tutorial.GetLocationFromEnum(WaitingPlace), TutorialPlane);
    }

    /// <summary>Opens the runway, and presents a new plane under the start tip.</summary>
    protected void PresentPlane(PlaneSize size, Direction direction, bool isPriorityPlane = false)
    {
        SetSouthStrip(Runway, StripStatus.Arriving);
        // The listener must be in place before the spawn is requested, or Hold could miss the
        // plane.
        Listening.Add(_spawnManager.OnArrivingPlaneSpawned, (plane, _) => Hold(plane));
        _spawnManager.SpawnArrivingPlane(size, direction, isPriorityPlane);

        ShowDim();
        ShowCircle(PositionOf(WaitingPlace));
        ShowStartTip();
        ShowSkipButton();
        SetObjectives(landings: 1);
    }

    protected override void HandleTapped(Plane plane)
    {
        base.HandleTapped(plane);
        plane.TrailRenderer.Enabled = true;
    }

    protected virtual void HandleLandingCourse(Plane plane)
    {
        // Clearing the flag stops the position check in Tick, which would otherwise go on acting
        // on a plane that is following its path. A path that is no landing course never gets here,
        // so the plane stays held.
        _isHeld = plane.IsPaused = false;
        plane.TrailRenderer.Enabled = true;
        plane.CountDown.CanCountDown(true);
    }

    protected override void HandleStatusChanged(Plane plane)
    {
        // Landing brings up the completion tip instead of completing the step directly;
        // DrawPathState overrides this to do without the tip.
        if (plane.Status == PlaneStatus.Landed)
            ShowCompletionTip();
    }

    private void Hold(Plane plane)
    {
        Adopt(plane);
        LockUntilDimmed(plane);
        _isHeld = plane.IsPaused = true;
        plane.TrailRenderer.Enabled = false;
        TutorialManager.ResetPlanePosition(Tutorial.GetLocationFromEnum(WaitingPlace), plane);
        Listening.Add(plane.CurrentPath.OnLandingCourse, () => HandleLandingCourse(plane));
    }
}
