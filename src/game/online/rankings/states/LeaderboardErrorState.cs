using nl.Orvek.Vantrel.UI.ProfileScreen;
using static nl.Orvek.Vantrel.UI.ProfileScreen.RankingsScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The error screen of the rankings. Trying again also loads the ranking afresh.</summary>
public sealed class LeaderboardErrorState() : ErrorState<RankingsScreenSystem, RankingScreenStates>(showsBackButton: false)
{
    protected override void HandleTryAgainPressed()
    {
        Owner.LeaderBoardPopup.Reload();
        base.HandleTryAgainPressed();
    }
}
