/*
 * Plays whole levels with simulated players of different skill and checks how the runs end. An
 * expert bot has to win levels 1 to 10 at a lively pace, an idle player has to lose them, and a
 * novice has to win the first with time left. A further theory builds small levels of its own to
 * try the runway ends in both directions.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class WinnableLevelTests
{
    public static TheoryData<int> AllLevels => [.. Enumerable.Range(1, 10)];

    [Theory, MemberData(nameof(AllLevels))]
    public void The_bot_wins_in_two_to_five_busy_minutes_and_sees_all_that_the_level_has_in_store(int level)
    {
        using var game = new TestGame();

        var run = new Playthrough(game, level).PlayedBy(new Bot(game, Skill.Expert));

        Assert.Equal(GameOverType.Finished, run.Outcome);
        Assert.InRange(run.Seconds, 120, 300);
        // Assert.NotNull unwraps the nullable time, so a run in which no plane ever appeared fails
        // here and not in the range check.
        Assert.InRange(Assert.NotNull(run.FirstPlaneAt), 0, 5);
        Assert.InRange(run.LongestLull, 0, 10);
        // An event timed after the win would never be seen by the player, so the time codes must
        // lie between 0 and the length of the run.
        Assert.All(game.Flow.CurrentScenario.Events, entry => Assert.InRange(entry.Data().TimeCode, 0, run.Seconds));
    }

    [Theory, MemberData(nameof(AllLevels))]
    public void A_player_who_does_nothing_loses(int level)
    {
        using var game = new TestGame();

        var run = new Playthrough(game, level).PlayedBy(new Idler(game));

        Assert.Contains(run.Outcome, new[] { GameOverType.Collision, GameOverType.TimeUp, GameOverType.PriorityPlaneExpired });
    }

    [Fact]
    public void A_novice_wins_the_first_level_with_a_minute_to_spare()
    {
        using var game = new TestGame();

        var run = new Playthrough(game, level: 1).PlayedBy(new Bot(game, Skill.Novice));

        Assert.True(run is { IsWon: true, SecondsToSpare: > 60 }, $"{run.Outcome} after {run.Seconds} s");
    }

    /// <summary>
    /// The ten rows name ten runway ends, each once as arrival and once as departure, so a single
    /// failing row points to the pair at fault.
    /// </summary>
    [Theory]
    [InlineData("10", "36"), InlineData("28", "18"), InlineData("18", "24"), InlineData("36", "06"), InlineData("24", "27")]
    [InlineData("06", "09"), InlineData("27", "25"), InlineData("09", "07"), InlineData("25", "10"), InlineData("07", "28")]
    public void Every_runway_end_can_be_landed_on_and_left_from(string arriving, string departing)
    {
        var traffic = new DifficultySettings { PlanesPerMinute = 6, PeakHourMultiplier = 1, TimeBetweenPatternSwap = 0 };
        using var game = new TestGame();
        // Six planes a minute over 120 seconds makes about twelve, twice the three landings and
        // three departures needed to win.
        var level = Fixtures.Quiet.Opening(Fixtures.Pattern(arriving, departing)).WithTraffic(traffic) with
        {
            WinningConditions = new Conditions(TimeLimit: 120, DepartureObjective: 3, LandingObjective: 3),
        };

        var run = new Playthrough(game, level).PlayedBy(new Bot(game, Skill.Expert));

        Assert.Equal(GameOverType.Finished, run.Outcome);
    }
}
