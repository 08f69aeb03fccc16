/*
 * Checks how uploaded games are summed into a player's totals, for one level and over all levels,
 * and that simultaneous uploads are all counted. The tests stand in the abstract class and run
 * through one subclass for each engine, so SQLite and PostgreSQL must give the same numbers.
 */
namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class StatisticsTests(DatabaseEngine engine) : ServiceTest(engine)
{
    [SkippableFact]
    public async Task Games_add_up_by_level_and_overall_for_anyone_who_asks()
    {
        var (player, rival) = (await Nobody.NewGuest(), await Nobody.NewGuest());
        await player.Save("add-user-stats", Client.WonGame);
        await player.Save("add-user-stats", Client.WonGame);
        await player.Save("add-user-stats", "level=2&timePlayed=30&completed=False&landedPlanes=6&completedTakeOffs=0"
            + "&tapsPerPlane=7&averageLandingTime=20&noiseComplaints=1&delayedPlanes=0");

        // Taps are divided by landings plus take-offs and cut, not rounded, to two places: (5 + 5
        // + 7) / (10 + 2) = 1.4167 gives 1.41. Landing time is weighted by landed planes: (4 *
        // 12.5 + 6 * 20) / 10 = 17. Level 1 was won twice but adds one to completedLevels.
        const string overall = """
            {"landedPlanes":10,"completedTakeOffs":2,"tapsPerPlane":1.41,"averageLandingTime":17,"completedLevels":1,
             "completedTimes":2,"noiseComplaints":7,"delayedPlanes":8,"gamesPlayed":3,"timePlayed":150}
            """;
        (await player.Get("user-stats")).ExpectJson(overall);
        new Answer(200, (await player.Get("user-data")).Json["userStats"]!.ToJsonString()).ExpectJson(overall);
        (await rival.Get($"user-stats/{player.Id}?level=1")).ExpectJson("""
            {"landedPlanes":4,"completedTakeOffs":2,"tapsPerPlane":1.66,"averageLandingTime":12.5,"completedLevels":1,
             "completedTimes":2,"noiseComplaints":6,"delayedPlanes":8,"gamesPlayed":2,"timePlayed":120}
            """);
        // Without games the averages must be 0 as well, although there are no planes to divide by.
        Assert.All((await rival.Get("user-stats")).Json.AsObject(), member => Assert.Equal(0, (double)member.Value!));
        (await rival.Get("user-stats/99")).ExpectError(404, "unknown_player");
    }

    [SkippableFact]
    public async Task Simultaneous_uploads_all_count_and_a_huge_sum_stays_readable()
    {
        var player = await Nobody.NewGuest();
        var game = Client.WonGame.Replace("landedPlanes=2", $"landedPlanes={int.MaxValue}");

        await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => player.Save("add-user-stats", game)));

        var totals = (await player.Get("user-stats")).Json;
        // The sum of 20 * int.MaxValue does not fit an int, so the answer stops at int.MaxValue.
        Assert.Equal((20, int.MaxValue), ((int)totals["gamesPlayed"]!, (int)totals["landedPlanes"]!));
    }
}

public sealed class StatisticsTestsOnSqlite() : StatisticsTests(DatabaseEngine.Sqlite);

public sealed class StatisticsTestsOnPostgres() : StatisticsTests(DatabaseEngine.Postgres);
