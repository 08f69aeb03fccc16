/*
 * Tests the ranking list itself: its first page, medals and flags, the player's own row, switching
 * levels, and names and scores that are long or contain markup. Most tests put rivals and scores
 * into the backend first, then open the rankings and read RankingRows. One adds rows to
 * LeaderBoardScroll by hand to check its order, and the last follows the route from the endless
 * announcement through the rankings and back.
 */
using nl.Orvek.Vantrel.API.Entities;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RankingListTests : OnlineTest
{
    private const string Empty = "No scores yet";

    private IEnumerable<string> Names => Game.RankingRows.Select(row => row.NameLabel.Text);

    [Fact]
    public void It_opens_on_the_best_25_of_the_endless_mode_with_medals_flags_and_the_own_row()
    {
        // With the player there are 28 scores, more than the 25 that the page shows. A score of
        // 999 falls right behind the best rival's 1000 and gives rank 2.
        Service.AddRivals(level: 0, count: 27, bestScore: 1000);
        LaunchSignedIn().Scores(level: 0, 999);

        var rows = Game.AtRankings().RankingRows;

        var flags = CountryFlagsSO.Load();
        Assert.Equal(Enumerable.Range(1, 25), rows.Select(row => row.Rank));
        // The first three rows show a medal instead of their rank; from the fourth on it is the
        // number.
        Assert.Equal(
            ["badges/medal-gold", "badges/medal-silver", "badges/medal-bronze", "4"],
            rows.Take(4).Select(row => row.Medal.Node.IsActive ? row.Medal.Picture?.Name : row.RankingLabel.Text));
        // The player has no country, and their row falls back to the first flag of the set.
        Assert.Equal([flags.GetSprite("528"), flags.Flags[0]], rows.Take(2).Select(row => row.CountryFlag.Picture));
        var own = Assert.Single(rows, row => row.Node.FindBelow<Label>().Any(label => label.Text == "You"));
        Assert.Equal((2, "Ada", "999"), (own.Rank, own.NameLabel.Text, own.ScoreLabel.Text));
        Assert.False(Game.Shows(Empty));
    }

    [Fact]
    public void A_player_below_the_first_page_has_no_row_but_can_share_their_score()
    {
        // The 25 rivals fill the page, so the player's 17 comes after its end. Sharing must find
        // the score without a row to read it from.
        Service.AddRivals(level: 0, count: 25, bestScore: 1000);
        LaunchSignedIn().Scores(level: 0, 17);

        Assert.Equal(25, Game.AtRankings().RankingRows.Count);
        Assert.DoesNotContain("Ada", Names);
        Assert.Equal("Try to beat my score of 17! ", Game.ClickThrough("Share").Machine.ClipboardText);
    }

    [Fact]
    public void A_tab_loads_its_level_from_the_top_and_a_new_visit_starts_at_the_endless_mode()
    {
        Service.AddRivals(level: 0, count: 25);
        Service.AddRivals(level: 2, count: 25);
        LaunchSignedIn().Scores(level: 2, 5000);

        // The list is scrolled down first, so a position kept from it would leave Ada, who leads
        // level 2 with 5000, out of reach.
        Game.AtRankings().TurnWheel(Screen.Center, -30).Advance(seconds: 1);
        Assert.NotNull(Game.Control("Femke 3"));
        Assert.NotNull(Game.ClickThrough("Level 2").Control("Ada"));
        Assert.True(Game.ClickThrough("Level 3").Shows(Empty));
        Assert.Empty(Names);

        // The rankings are left while an empty level is chosen, so both that choice and its
        // message would show if they were kept.
        Game.GoBackTo<StartScreenMainState>().AtRankings();
        Assert.Equal("Femke", Names.First());
        Assert.False(Game.Shows(Empty));
    }

    [Theory, InlineData("<b>Ann</b>", 1), InlineData("W", 200)]
    public void A_name_is_plain_text_that_stays_in_its_place(string part, int times)
    {
        var name = string.Concat(Enumerable.Repeat(part, times));
        // The highest score that the backend accepts by default makes the score labels wide as
        // well.
        Service.AddPlayer(name).Scores(level: 0, Backend.BackendOptions.DefaultMaxScore);
        LaunchSignedIn();

        var row = Game.AtRankings().RankingRows.Single();
        var card = Game.OpenStatistics(name).Find<LeaderBoardProfilePopup>();

        Assert.All([row.NameLabel, card.NameLabel], label => Assert.Equal((name, false), (label.Text, label.IsRich)));
        // The text must fit in its own box and in half of the screen, whichever is narrower. The
        // minimum of 1 rules out a label that fits because it shows nothing.
        Assert.All(
            [row.NameLabel, row.ScoreLabel, card.NameLabel, card.HighScoreLabel],
            label => Assert.InRange(label.TextBounds.Width, 1, Math.Min(label.Node.Box.Width, Screen.Width / 2)));
    }

    [Fact]
    public void A_row_is_added_only_next_to_its_neighbour_in_rank()
    {
        LaunchSignedIn();
        var list = Game.AtRankings().Find<LeaderBoardScroll>();
        // -1 stands for the rank of a list without rows.
        Assert.Equal((-1, -1), (list.GetFirstRank(), list.GetLastRank()));

        // An empty list takes any of these ranks, so 2 goes in. After that a row must be exactly
        // one further: the tied 2 is refused, 3 fits, and 5 is refused because 4 is missing.
        foreach (var (name, position) in new[] { ("second", 2), ("tied", 2), ("third", 3), ("fifth", 5) })
            list.AddElemLast(Entity(name, position));
        list.AddElemFirst(Entity("first", 1), isPlayer: false);
        // Rank 1 fits before 2, but 0 is refused although it is next to 1, because ranks start at
        // 1.
        list.AddElemFirst(Entity("too high", 0), isPlayer: false);

        Assert.Equal(["first", "second", "third"], Names);
        Assert.True(Machine.HasLogged("Impossible to add element"));

        static LevelRankingsEntity Entity(string name, int position) => new(position, name, "None", position, 10, isMine: false);
    }

    [Fact]
    public void The_endless_announcement_leads_a_guest_out_of_the_tower_to_the_rankings_and_on_to_the_start_screen()
    {
        Service.AddRivals(level: 0, count: 2);

        // Nobody signs in here, so the player is a guest, and unlocking LevelsForEndless levels
        // brings up the announcement that has the rankings button.
        Launch().AtStartScreen().Unlock(LevelProgress.LevelsForEndless).AtLevelSelection().ClickThrough("Endless rankings");

        Game.AwaitScreen<LeaderboardState>().OpenStatistics("Mateo").GoBackTo<LeaderboardState>();
        Assert.IsType<LevelSelectionChoosingState>(Game.GoBackTo<StartScreenMainState>().AtLevelSelection().MenuScreen);
    }
}
