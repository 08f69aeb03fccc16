using Enums;
using static nl.Orvek.Vantrel.UI.ProfileScreen.RankingsScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The statistics behind a row of the ranking, which slide back the way they came.</summary>
public abstract class StatisticsState() : RankingsState(MenuScreen.LeaderBoardProfile)
{
    protected override void Exit(Action onComplete)
    {
        PopupManager.SetSlidingBackward(true);
        base.Exit(() =>
        {
            onComplete();
            PopupManager.SetSlidingBackward(false);
        });
    }

    protected override void GoBack() => Owner.GoTo(RankingScreenStates.Leaderboard);
}
