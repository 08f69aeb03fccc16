/*
 * Hands the press to the shared FeedbackMailer, which throws on an unusable address or subject.
 */
namespace nl.Orvek.Utils.Quillory.Components;

/// <summary>Opens the feedback mail.</summary>
public sealed class MailButton(Button? button = null) : BaseReviewButton(button)
{
    public override void Press() => UserFeedbackManager.Instance.FeedbackMailer.Mail();
}
