using Enums;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>A step with a plane of its own and the south end of one runway, both of which go when the step is left.</summary>
public abstract class PlaneStep(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    PlaneManager planeManager) : TutorialStep(tutorialManager, tutorialTipSO)
{
    protected TutorialUiController Overlay { get; } = tutorialUiController;
    protected PlaneManager PlaneManager { get; } = planeManager;
    protected Plane? TutorialPlane { get; private set; }

    protected abstract LaneID Runway { get; }

    protected static void SetObjectives(int landings = 0, int departures = 0) =>
        UIEventManager.Invoke(UIEvent.SetTutorialConditions, new TutorialConditionData(landings, departures));

    protected override void TearDown()
    {
        DestroyPlane();
        SetSouthStrip(Runway, StripStatus.Closed);
    }

    /// <summary>Makes a new plane the step's own, with its countdown halted.</summary>
    protected void Adopt(Plane plane)
    {
        TutorialPlane = plane;
        plane.CountDown.CanCountDown(false);
        // The rim of the spotlight would cut through it.
        TutorialUiController.LiftAboveDim(plane.CountDown.Node.Get<Canvas>());
        Listening.Add(plane.OnPlaneTapped, HandleTapped);
        Listening.Add(plane.OnPlaneStatusChanged, HandleStatusChanged);
    }

    protected void LockUntilDimmed(Plane plane)
    {
        plane.IsSelectable = false;
        Listening.Add(Overlay.OnActivatePlane, () => plane.IsSelectable = true);
    }

    protected void DestroyPlane()
    {
        if (TutorialPlane.Exists())
            PlaneManager.DestroyImmediately(TutorialPlane);
        TutorialPlane = null;
    }

    protected virtual void HandleTapped(Plane plane) => HideGuidance();

    protected abstract void HandleStatusChanged(Plane plane);
}
