/*
 * Raises the signal on which UserFeedbackManager destroys the current custom popup.
 */
namespace nl.Orvek.Utils.Quillory.Components;

/// <summary>Closes the review popup.</summary>
public sealed class ClosePopupButton(Button? button = null) : BaseReviewButton(button)
{
    public override void Press() => UserFeedbackManager.Instance.OnCustomReviewDeactivation.Invoke();
}
