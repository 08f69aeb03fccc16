/*
 * Works in two phases. SetUp circles the houses under the start tip, whose answer starts a short
 * countdown in Tick; when that runs out, the departing plane is spawned and Present puts it in the
 * air, facing the houses. A tap lets it fly on. A noise complaint stops it again under the failed
 * tip, after which the same plane continues, so the step still ends with its departure.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Teaches keeping off the houses: it points them out, and then aims a departing plane straight at them.</summary>
public sealed class PendingUrbanFlyoverState(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager,
    LaneManager laneManager,
    ResidentialArea residentialArea)
    : DepartureStep(tutorialManager, tutorialTipSO, tutorialUiController, spawnManager, planeManager, laneManager)
{
    private const float PlaneDelay = 1;

    private readonly ResidentialArea _residentialArea = residentialArea;
    private bool _onPressedTutorialContinue;
    private float _counter;

    public override void Tick()
    {
        if (!_onPressedTutorialContinue)
            return;
        _counter += Time.Delta;
        // With frames of 0.4 seconds the counter reads 0.4, 0.8 and 1.2, so the plane comes on the
        // third.
        if (_counter <= PlaneDelay)
            return;
        // Clearing the flag limits this to one plane and one complaint listener for each
        // countdown.
        _onPressedTutorialContinue = false;
        Listening.Add(_residentialArea.OnNoiseComplaint, HandleNoiseComplaint);
        SpawnPlane(Direction.East);
    }

    protected override void SetUp()
    {
        (_onPressedTutorialContinue, _counter) = (false, 0);
        ShowDim();
        ShowCircle(PositionOf(TutorialLocations.UrbanAreaPosition), VillageCircleScale);
        ShowStartTip(then: StartDelay);
    }

    protected override void Present(DepartingPlane plane)
    {
        // The base step spawns the plane on the runway, so it has to be made airborne and moved
        // before the scene fits.
        plane.ForceInAir();
        plane.SetPosition(PositionOf(TutorialLocations.UrbanAreaPlanePosition).XYZ());
        plane.RotateTowardsWorld(PositionOf(TutorialLocations.UrbanAreaPosition));
        plane.TrailRenderer.Enabled = false;
        SlowDownAndCircle(plane);
    }

    protected override void HandleTapped(Plane plane) => FlyOn(plane);

    private void StartDelay()
    {
        HideGuidance();
        (_onPressedTutorialContinue, _counter) = (true, 0);
    }

    private static void SlowDownAndCircle(Plane plane)
    {
        plane.IsPaused = true;
        ShowDim();
        ShowCircle(plane.Position);
    }

    private static void FlyOn(Plane plane)
    {
        HideGuidance();
        plane.IsPaused = false;
        plane.IsSelectable = true;
        plane.TrailRenderer.Enabled = true;
    }

    private void HandleNoiseComplaint(Plane plane)
    {
        SlowDownAndCircle(plane);
        // The plane cannot be selected until the failed tip is answered; FlyOn then makes it
        // selectable again.
        plane.IsSelectable = false;
        ShowFailedTip(then: () => FlyOn(plane));
    }
}
