using nl.Orvek.Utils.Quillory;
using nl.Orvek.Utils.Quillory.Count;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.UI.FlowManagement;

/// <summary>
/// Runs the rating prompt, when the player asks for it or a review is due: a dim, the stars, and then what to do with them.
/// Each takes clicks only while it is fully there, so a double click does not reach whatever comes next.
/// </summary>
public sealed class RatingPopupManager(
    CanvasGroup dimGroup,
    Button dimButton,
    MainReviewPopupButton mainReviewPopupButton,
    SecondaryReviewPopupButton secondaryReviewPopupButton,
    float animDuration) : Component
{
    /// <summary>The counter of the <see cref="UserFeedbackManager"/> that says when a review is due.</summary>
    public const int CounterID = 0;

    private const float SecondsBeforeAsking = 5;
    private const Ease EaseInType = Ease.InCirc;
    private const Ease EaseOutType = Ease.OutCirc;

    private readonly CanvasGroup _starPanel = mainReviewPopupButton.CanvasGroup;
    private readonly CanvasGroup _secondPanel = secondaryReviewPopupButton.CanvasGroup;

    public void RequestPopup(object? _)
    {
        if (!RatingManager.Instance.RequestReview())
            ToggleDimCanvas(visible: true, () => TogglePopup(_starPanel, visible: true));
    }

    public void OnCustomReviewActivation(Counter _)
    {
        // The player has opened the prompt themselves.
        if (dimGroup.Node.ActiveSelf)
            return;
        FadeCanvasGroup(dimGroup, visible: true);
        TogglePopup(_starPanel, visible: true);
    }

    public void DelayedCustomReviewActivation() => UserFeedbackManager.Instance.TriggerCounter(CounterID);

    public void OpenSecondPopup(uint rating)
    {
        RatingManager.Instance.CurrentUserRating = rating;
        TogglePopup(_starPanel, visible: false, () => TogglePopup(_secondPanel, visible: true));
    }

    public void CloseRating()
    {
        Halt(_starPanel);
        Halt(_secondPanel);
        ToggleDimCanvas(visible: false, () =>
        {
            _starPanel.Node.SetActive(false);
            _secondPanel.Node.SetActive(false);
        });
    }

    public void ToggleDimCanvas(bool visible, Action? onComplete = null)
    {
        if (dimGroup.Node.IsTweening || dimGroup.Node.ActiveSelf != visible)
            FadeCanvasGroup(dimGroup, visible, onComplete);
        else
            onComplete?.Invoke();
    }

    public void TogglePopup(CanvasGroup group, bool visible, Action? onComplete = null) =>
        FadeCanvasGroup(group, visible, onComplete);

    /// <summary>Takes the place of a fade that the group is still in, and of whatever was to follow that.</summary>
    public void FadeCanvasGroup(CanvasGroup group, bool visible, Action? onComplete = null)
    {
        Halt(group);
        if (visible)
            group.Node.SetActive(true);
        group.TweenAlpha(visible ? 1 : 0, animDuration).Eased(visible ? EaseInType : EaseOutType).OnComplete(() =>
        {
            group.Interactable = visible;
            group.Node.SetActive(visible);
            onComplete?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        ListenForLife(UserFeedbackManager.Instance.OnCustomReviewActivation, OnCustomReviewActivation);
        StartRoutine(AskLater());
    }

    protected override void OnEnable()
    {
        Listen(mainReviewPopupButton.OnRatingComplete, OpenSecondPopup);
        Listen(mainReviewPopupButton.OnRatingCancelled, CloseRating);
        Listen(secondaryReviewPopupButton.OnButtonClick, CloseRating);
        Listen(dimButton.Clicked, CloseRating);
        Listen(UIEventManager.GetEvent(UIEvent.RateButtonPressed), RequestPopup);
    }

    private static void Halt(CanvasGroup group)
    {
        group.Node.CancelTweens();
        group.Interactable = false;
    }

    private IEnumerator<Wait> AskLater()
    {
        yield return Wait.Seconds(SecondsBeforeAsking);
        DelayedCustomReviewActivation();
    }
}
