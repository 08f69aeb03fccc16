/*
 * Requests a large plane from the north and leaves the holding, the release on a landing course
 * and the completion tip to ArrivalStep. Its own addition is the highlight on the strip of runway
 * 06, since no hand or arrows point there.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Has the player land a large plane, this time without the hand.</summary>
public sealed class BigPlaneState(
    TutorialManager tutorialManager,
    TutorialTipSO tutorialTipSO,
    TutorialUiController tutorialUiController,
    SpawnManager spawnManager,
    PlaneManager planeManager) : ArrivalStep(tutorialManager, tutorialTipSO, tutorialUiController, spawnManager, planeManager)
{
    protected override TutorialLocations WaitingPlace => TutorialLocations.BigPlanePosition;

    protected override void SetUp()
    {
        PresentPlane(PlaneSize.Large, Direction.North);
        Overlay.StripHighlighter06.SetCorrectColor(true);
        Overlay.StripHighlighter06.HighlighterImage.Node.SetActive(true);
    }
}
