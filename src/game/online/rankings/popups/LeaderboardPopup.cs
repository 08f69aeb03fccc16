/*
 * Connects the level tabs, the ranking list and the statistics popup. Choosing a tab makes the
 * scroll load that level; clicking a row requests that player's statistics, and the answer fills
 * the profile popup before the flow moves to its screen. The field _awaited links a click to its
 * answer: a newer click, another level or a disabled popup makes the older answer worthless.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Analytics.EventName.LeaderboardEvents;
using static nl.Orvek.Vantrel.UI.ProfileScreen.RankingsScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The level tabs over the ranking. A tab loads its level, and a row opens that player's statistics.</summary>
public sealed class LeaderboardPopup(
    LeaderBoardScroll scroll, LevelBarSelection lvlBar, MenuPopupManager popupManager, LeaderBoardProfilePopup profilePopup)
    : SlidingPopup
{
    private readonly LeaderBoardScroll _scroll = scroll;
    private readonly LevelBarSelection _lvlBar = lvlBar;
    private readonly MenuPopupManager _popupManager = popupManager;
    private readonly LeaderBoardProfilePopup _profilePopup = profilePopup;

    /// <summary>The row that was clicked last. Statistics that arrive for any other are dropped.</summary>
    private LevelRankingsEntity? _awaited;

    public void Init()
    {
        // The bar goes first, as Reload reads the level that it picks. It picks the endless tab
        // without raising ShowLevelScoreBoard, so nothing would load without the call to Reload.
        _lvlBar.Init();
        Reload();
    }

    public void Reload() => ShowLevel(_lvlBar.ActiveIndex);

    protected override void OnEnable()
    {
        // The level bar listens to this event too. Taking the level from the tab, and not from
        // ActiveIndex, makes it irrelevant which of the two hears it first.
        Listen(UIEventManager.GetEvent(UIEvent.ShowLevelScoreBoard), argument =>
        {
            if (argument is LevelSelectionButton tab)
                ShowLevel(tab.LevelIndex);
        });
        Listen(UIEventManager.GetEvent(UIEvent.LeaderboardOtherProfilePressed), row => OpenStatistics(row, isOwn: false));
        Listen(UIEventManager.GetEvent(UIEvent.LeaderboardUserPressed), row => OpenStatistics(row, isOwn: true));
    }

    protected override void OnDisable() => _awaited = null;

    private void ShowLevel(int level)
    {
        _awaited = null;
        _scroll.Init(level);
    }

    private void OpenStatistics(object? argument, bool isOwn)
    {
        if (argument is not LevelRankingsEntity entity)
            return;
        _awaited = entity;
        _popupManager.SetSlidingBackward(false);
        AnalyticsCenter.LogEvent(isOwn ? LEADERBOARD_PRESSED_OWN_PROFILE : LEADERBOARD_PRESSED_OTHER_PROFILE);
        var screen = isOwn ? RankingScreenStates.SelectedMyProfile : RankingScreenStates.SelectedOtherProfile;
        // The player's own statistics are asked for without a user id. The level is fixed here, at
        // the click.
        var parameters = new UserStatsParameters(isOwn ? null : entity.userId, _lvlBar.ActiveIndex);
        APIManager.Instance?.GetStatistics(new GetUserStatsApiData(parameters, response =>
        {
            // Click row A, then row B before A's answer is in: A's answer finds B in _awaited and
            // is dropped. An answer without data leaves the ranking on screen.
            if (!response.HasData || !ReferenceEquals(_awaited, entity))
                return;
            _profilePopup.FillUserInfo(entity);
            _profilePopup.FillStats(response.Data);
            MainFlowManager.Instance?.GoTo(screen);
        }));
    }
}
