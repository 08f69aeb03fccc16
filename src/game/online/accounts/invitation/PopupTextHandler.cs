/*
 * Picks one of two sets of four texts each time it is enabled, by the destination that the last
 * pressed LoginNavigationButton stored.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Words the invitation to log in after the place that the guest wanted to go to.</summary>
public sealed class PopupTextHandler(Label titleElement, Label textElement, Label buttonAcceptText, Label buttonDeclineText)
    : Component
{
    public required string TargetProfileTitle { get; init; }
    public required string TargetProfileText { get; init; }
    public required string TargetProfileButtonAccept { get; init; }
    public required string TargetProfileButtonDecline { get; init; }
    public required string TargetLeaderboardTitle { get; init; }
    public required string TargetLeaderboardText { get; init; }
    public required string TargetLeaderboardButtonAccept { get; init; }
    public required string TargetLeaderboardButtonDecline { get; init; }

    /// <summary>
    /// The button stores its destination before it sends the flow to the invitation, so the choice
    /// is known by the time the popup opens. For a destination other than the rankings or the
    /// profile, the labels keep the text they had. The texts are read anew on each enabling,
    /// because the same popup serves both destinations.
    /// </summary>
    protected override void OnEnable()
    {
        if (LoginNavigationButton.selectedType == UISystemType.RankingsSystem)
            Show(TargetLeaderboardTitle, TargetLeaderboardText, TargetLeaderboardButtonAccept, TargetLeaderboardButtonDecline);
        else if (LoginNavigationButton.selectedType == UISystemType.ProfileSystem)
            Show(TargetProfileTitle, TargetProfileText, TargetProfileButtonAccept, TargetProfileButtonDecline);
    }

    private void Show(string title, string text, string accept, string decline) =>
        (titleElement.Text, textElement.Text, buttonAcceptText.Text, buttonDeclineText.Text) = (title, text, accept, decline);
}
