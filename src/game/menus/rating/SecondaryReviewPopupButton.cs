using nl.Orvek.Utils.Quillory;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The second panel of the rating prompt: on to the store, to a feedback mail, or to neither.</summary>
public sealed class SecondaryReviewPopupButton(
    Button reviewButton, Button messageButton, Button cancelButton, CanvasGroup canvasGroup, Label storeText) : Component
{
    public const string StoreCaption = "Review on Play Store";

    public CanvasGroup CanvasGroup { get; } = canvasGroup;
    public Label StoreText { get; } = storeText;

    /// <summary>Raised for each of the three buttons, before it acts.</summary>
    public Signal OnButtonClick { get; } = new();

    public void RateApp()
    {
        OnButtonClick.Invoke();
        ExternalLinks.OpenSite(UserFeedbackManager.Instance.ReviewSettings.CurrentStoreURL, ExternalLinks.StorePage);
    }

    public void SendEmail()
    {
        OnButtonClick.Invoke();
        var mailer = UserFeedbackManager.Instance.FeedbackMailer;
        if (ExternalLinks.IsSetUp(mailer.DeveloperMail, ExternalLinks.FeedbackAddress))
            mailer.Mail();
    }

    public void Cancel() => OnButtonClick.Invoke();

    protected override void OnEnable()
    {
        CanvasGroup.Alpha = 0;
        StoreText.Text = StoreCaption;
        Listen(reviewButton.Clicked, RateApp);
        Listen(messageButton.Clicked, SendEmail);
        Listen(cancelButton.Clicked, Cancel);
    }
}
