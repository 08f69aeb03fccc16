using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Words the invitation to log in after the place that the guest wanted to go to.</summary>
public sealed class PopupTextHandler(Label titleElement, Label textElement, Label buttonAcceptText, Label buttonDeclineText)
    : Component
{
    public required Wording TargetProfile { get; init; }
    public required Wording TargetLeaderboard { get; init; }

    protected override void OnEnable()
    {
        if (LoginNavigationButton.selectedType == UISystemType.RankingsSystem)
            Show(TargetLeaderboard);
        else if (LoginNavigationButton.selectedType == UISystemType.ProfileSystem)
            Show(TargetProfile);
    }

    private void Show(Wording wording) =>
        (titleElement.Text, textElement.Text, buttonAcceptText.Text, buttonDeclineText.Text) = wording;

    /// <summary>The four texts of the popup.</summary>
    public sealed record Wording(string Title, string Text, string ButtonAccept, string ButtonDecline);
}
