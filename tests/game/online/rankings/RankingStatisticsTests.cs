/*
 * Drives the online leaderboard through its menus and checks the statistics card and what sharing
 * puts on the clipboard. A test first gives players scores and plays through Service and
 * LaunchSignedIn, then clicks from the rankings to a level and a row. Card reads the open popup
 * and Recorded the leaderboard analytics, so the expected lists depend on the order these two
 * return.
 */
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RankingStatisticsTests : OnlineTest
{
    private const string ShareMine = "Share my score";

    [Fact]
    public void A_row_opens_the_statistics_of_that_player_on_that_level()
    {
        // The marathon on level 1 would add 30 landings if levels were mixed. The 4 expected below
        // shows that it stays out of level 3.
        Service.AddPlayer("Bo").Scores(level: 3, 900).Plays(WonGame).Plays(WonGame).Plays(Marathon(level: 1));
        LaunchSignedIn().Scores(level: 3, 800).Plays(Marathon(level: 3));

        Assert.IsType<SelectedUserStatsState>(Game.AtRankings().ClickThrough("Level 3").OpenStatistics("Bo").MenuScreen);
        Assert.Equal(["Bo", "900", "4", "2", "0.66", "01:58", "2", "10"], Card());
        Assert.Null(Game.Control(ShareMine));

        Assert.IsType<MyStatsState>(Game.GoBackTo<LeaderboardState>().OpenStatistics("Ada").MenuScreen);
        // From the one marathon: 60 taps over 30 + 10 planes give 1.5, and 3725 seconds give
        // 62:05, since minutes run past 59 instead of turning into hours.
        Assert.Equal(["Ada (you)", "800", "30", "10", "1.5", "62:05", "0", "7"], Card());
        Assert.True(Game.Shows("62:05"));
        Assert.NotNull(Game.Control(ShareMine));
        Assert.Null(Game.Control("Share"));
        Assert.Equal(["LEADERBOARD_PRESSED_OTHER_PROFILE", "LEADERBOARD_PRESSED_OWN_PROFILE"], Recorded());
    }

    /// <summary>
    /// The score goes into the text only if the level has one and the network is there. Level 2 has
    /// none, and the last case has 1200 but falls back to the plain text.
    /// </summary>
    [Theory]
    [InlineData("Level 1", true, "Try to beat my score of 1200! ")]
    [InlineData("Level 2", true, "Try out this game:  ")]
    [InlineData("Level 1", false, "Try out this game:  ")]
    public void The_list_shares_the_best_score_of_its_level_if_there_is_one(string tab, bool isReachable, string text)
    {
        LaunchSignedIn().Scores(level: 1, 1200);
        Game.AtRankings().ClickThrough(tab);
        // Switched after the tab is open, so it is the sharing that meets the lost connection.
        SetReachable(isReachable);

        Assert.IsType<LeaderboardState>(Game.ClickThrough("Share").MenuScreen);
        Assert.Equal(text, Machine.ClipboardText);
        Assert.Equal(["LEADERBOARD_PRESSED_SHARE"], Recorded());
    }

    [Fact]
    public void The_own_statistics_are_shared_with_a_snapshot_and_the_buttons_come_back()
    {
        LaunchSignedIn().Scores(level: 1, 1200);

        Game.AtRankings().ClickThrough("Level 1").OpenStatistics("Ada").ClickThrough(ShareMine);

        Assert.Contains("my score is 1200 points", Machine.ClipboardText);
        Assert.True(Machine.Files.Exists("shared/composite.jpg"));
        Assert.NotNull(Game.Control(ShareMine));
        Game.GoBackTo<LeaderboardState>();
    }

    [Fact]
    public void Statistics_that_never_reached_the_backend_are_shown_as_not_known_and_said_not_to_be_counted()
    {
        // A score without Plays leaves the backend with no statistics for that level, which is
        // what the six unknown values stand for.
        Service.AddPlayer("Bo").Scores(level: 3, 900);
        LaunchSignedIn().Scores(level: 3, 971).Scores(level: 1, 500).Plays(Marathon(level: 1));

        Game.AtRankings().ClickThrough("Level 3").OpenStatistics("Ada");
        Assert.Equal(["Ada (you)", "971", .. Enumerable.Repeat(StatisticsLabels.NotKnown, 6)], Card());
        Assert.True(Game.Shows("Games played before you registered are not counted."));

        Game.GoBackTo<LeaderboardState>().OpenStatistics("Bo");
        Assert.Equal(["Bo", "900", .. Enumerable.Repeat(StatisticsLabels.NotKnown, 6)], Card());
        Assert.True(Game.Shows("Games played before registering are not counted."));
        Assert.False(Game.Shows("Games played before you registered are not counted."));

        // Ada has a play on level 1, so the notice shown for level 3 has to be gone again.
        Game.GoBackTo<LeaderboardState>().ClickThrough("Level 1").OpenStatistics("Ada");
        Assert.False(Game.Shows("Games played before you registered are not counted."));
        Game.GoBackTo<LeaderboardState>();
    }

    private static TrackingData Marathon(int level) => new(
        landed: 30, departed: 10, level, playTime: 3725, taps: 60, noiseComplaints: 0, delayedPlanes: 7,
        totalTimeToLand: 25, totalTimeToDepart: 3, won: false);

    private IEnumerable<string> Recorded() =>
        Game.AnalyticsEvents.Select(entry => entry.Name).Where(name => name.StartsWith("LEADERBOARD", StringComparison.Ordinal));

    /// <summary>
    /// The labels are picked at the call, but their texts are read when the result is enumerated,
    /// so compare it before moving on to another card.
    /// </summary>
    private IEnumerable<string> Card()
    {
        var card = Game.Find<LeaderBoardProfilePopup>();
        var (landed, departed, taps, time, completed, delayed) = card.Statistics;
        return new[] { card.NameLabel, card.HighScoreLabel, landed, departed, taps, time, completed, delayed }
            .Select(label => label.Text);
    }
}
