/*
 * Ties the states of the rankings to the popups they work on. Entering resets the leaderboard
 * popup, which picks the endless tab and asks for its ranking, and only then lets the base class
 * carry on. The states reach the popups and the way out through this object as their Owner.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.UI.ProfileScreen;

/// <summary>The best players of each level, and the statistics behind their scores.</summary>
public sealed class RankingsScreenSystem(
    MenuPopupManager popupManager,
    LoginErrorPopup loginErrorPopup,
    LeaderboardPopup leaderboardPopup,
    LeaderBoardProfilePopup profilePopup,
    params UIState[] states)
    : OnlineScreenSystem<RankingsScreenSystem.RankingScreenStates>(
        popupManager, loginErrorPopup, RankingScreenStates.LeaderboarError, states)
{
    public enum RankingScreenStates
    {
        Leaderboard = 0,
        SelectedMyProfile = 1,
        SelectedOtherProfile = 2,
        LeaderboarError = 3,
    }

    public override UISystemType SystemType => UISystemType.RankingsSystem;
    public LeaderboardPopup LeaderBoardPopup { get; } = leaderboardPopup;
    public LeaderBoardProfilePopup ProfilePopup { get; } = profilePopup;

    /// <summary>
    /// Makes the exit reachable for LeaderboardState, whose back button ends here.
    /// </summary>
    public void BackToMainMenu() => GoToMainMenu();

    protected override void Enter(Action onComplete)
    {
        LeaderBoardPopup.Init();
        base.Enter(onComplete);
    }
}
