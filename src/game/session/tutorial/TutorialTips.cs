/*
 * Groups the texts of the tutorial steps in one immutable record, which Load fills from a single
 * JSON asset.
 */
namespace nl.Orvek.Vantrel.Session;

/// <summary>The tips of every step.</summary>
public sealed record TutorialTips(
    TutorialTipSO DrawPath,
    TutorialTipSO DepartPlane,
    TutorialTipSO UrbanArea,
    TutorialTipSO BigPlane,
    TutorialTipSO WindCondition,
    TutorialTipSO PriorityPlane,
    TutorialTipSO TimeOfDay)
{
    public static TutorialTips Load() => Assets.ReadJson<TutorialTips>("tutorial/tips.json");
}
