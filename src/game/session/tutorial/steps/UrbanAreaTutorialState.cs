namespace nl.Orvek.Vantrel.Session;

/// <summary>Points out the houses without a plane to steer around them. Neither tutorial includes it.</summary>
public sealed class UrbanAreaTutorialState(TutorialManager tutorialManager, TutorialTipSO tutorialTipSO)
    : TutorialStep(tutorialManager, tutorialTipSO)
{
    protected override void SetUp()
    {
        ShowDim();
        ShowCircle(PositionOf(TutorialLocations.UrbanAreaPosition), VillageCircleScale);
        ShowStartTip(then: OnSucceeded);
    }
}
