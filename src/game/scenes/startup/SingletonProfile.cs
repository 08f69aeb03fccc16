/*
 * Describes the one singleton that is built from a template: the manager that decides when to ask
 * for feedback. Build hands out the template as a function, together with the manager's type. When
 * that function is called, it reads the current settings and wires up a mail body, the time limits
 * and a counter of game starts.
 */
using nl.Orvek.Utils.Quillory;
using nl.Orvek.Utils.Quillory.Count;
using nl.Orvek.Utils.Quillory.Mail;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI.FlowManagement;
using Orvek.Singletons;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The singletons that are made from a template, instead of being part of a scene.</summary>
public static class SingletonProfile
{
    private const string FeedbackSubject = "Vantrel feedback";
    private const int StartOfFirstReview = 5;
    private const int StartsBetweenReviews = 25;

    /// <summary>
    /// UserFeedback is passed on without being called, so its node and settings are not read until
    /// the template is used.
    /// </summary>
    public static SingletonProfileSO Build() => [new(UserFeedback, typeof(UserFeedbackManager), BootModeType.DEFAULT)];

    private static Node UserFeedback()
    {
        var (settings, mailBody) = (GameSettings.Current, new QLYMailBody());
        var limits = new GlobalCounter
        {
            MinimumTimeInterval = GlobalCounter.Interval.TWO_MONTHS,
            MinimumNativeTimeInterval = GlobalCounter.Interval.FOUR_MONTHS,
        };
        // The ID is taken from RatingPopupManager, so that both name the same counter; a literal
        // here could drift apart from it.
        var starts = new Counter(RatingPopupManager.CounterID)
        {
            Name = "Starts of the game",
            StartupBehaviour = Counter.AppStartBehaviours.INCREMENT,
            ReviewChoiceType = Counter.ReviewChoiceTypes.TRY_NATIVE_FIRST,
            CustomInterval = [StartOfFirstReview],
            Interval = StartsBetweenReviews,
        };
        // The same mail body is a component of this node and the body used by the mailer. Two
        // separate instances would break that link.
        return new Node("User feedback")
        {
            mailBody,
            new UserFeedbackManager(limits, starts)
            {
                ReviewSettings = new() { AndroidStoreURL = settings.StoreUrl },
                FeedbackMailer = new(mailBody) { DeveloperMail = settings.FeedbackAddress, DefaultMailSubject = FeedbackSubject },
                DebugLogging = Platform.IsDevelopmentBuild,
            },
        };
    }
}
