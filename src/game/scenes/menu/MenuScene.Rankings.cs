/*
 * Builds the leaderboard, the statistics of a player and the sharing of a score. The level bar is
 * the common source: its choice sets the level name on both views, and its active index tells
 * ShareScore which level to use. Both popups are registered while the arguments of the
 * RankingsScreenSystem are evaluated.
 */
using Enums;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Share;
using nl.Orvek.Vantrel.UI.ProfileScreen;
using static nl.Orvek.Vantrel.UI.ProfileScreen.RankingsScreenSystem;

namespace nl.Orvek.Vantrel.Composition;

// The rankings: the list under its level tabs, a player's statistics, and the snapshot of the player's own.
public sealed partial class MenuScene
{
    private void AddRankings()
    {
        var board = new LeaderboardView(Levels, CountryFlags);
        var player = new RankedPlayerView(CountryFlags);
        // One listener writes the same text to both views, so the statistics name the level that
        // is chosen on the board.
        board.LevelBar.LevelChosen.AddListener(level => board.LevelName.Text = player.LevelName.Text = DescribeLevel(level));

        var leaderboard = new LeaderboardPopup(board.Scroll, board.LevelBar, PopupManager, player.Popup);
        Manage(new RankingsScreenSystem(
            PopupManager,
            ErrorPopup,
            AddPopup(MenuScreen.LeaderBoard, board.With(new StillOnly()), leaderboard),
            AddPopup(MenuScreen.LeaderBoardProfile, player.With(new StillOnly()), player.Popup),
            Manage(new LeaderboardState(ShareButtonHolder, Shares.Score, board.LevelBar)),
            Manage(new MyStatsState()),
            Manage(new SelectedUserStatsState()),
            Manage(new LeaderboardErrorState())));
        RankingsButton.Add(new LoginNavigationButton(UISystemType.RankingsSystem, RankingScreenStates.Leaderboard));

        // The index is read through a function, so sharing uses the tab that is active at that
        // moment and not the one at construction. The logos are added inactive to the popup
        // canvas, which is one of the three canvases listed here.
        Manage(new ShareScore(Shares.Score, () => board.LevelBar.ActiveIndex)
        {
            Canvases = [SkyCanvas.Get<Canvas>(), TowerCanvas.Get<Canvas>(), PopupCanvas.Get<Canvas>()],
            Quendrylogo = PopupCanvas.Add(SnapshotLogos().Inactive()),
            BackButton = BackButton,
            ShareButton = player.ShareButton,
            LeaderboardShareButton = ShareButton,
        });
    }

    /// <summary>
    /// Endless mode is tested first, as it is shown without a number. A level without a scenario
    /// gives no exception but an empty name, so 12 would read "Level 12: ".
    /// </summary>
    private static string DescribeLevel(int level) =>
        level == LevelProgress.EndlessLevel ? "Endless mode" : $"Level {level}: {Levels.FindScenario(level)?.LevelName}";

    private static Node SnapshotLogos() => new Node("Snapshot logos")
    {
        new Illustration("brand/logo", scale: 0.4f).Anchored(Anchor.TopLeft),
        new Illustration("brand/quendry", scale: 0.75f).Anchored(Anchor.BottomLeft),
    }.Stretched(Theme.Margin);
}
