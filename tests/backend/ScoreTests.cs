/*
 * Checks how scores are kept and ranked: the best per player and level, ties in the order in which
 * the score was reached, positions that run on across pages, bounds, and the next level derived
 * from them. Most expectations are worked out in the test from the order of the uploads, so that
 * order matters wherever scores tie. Other tests send scores at the same time, or read while a
 * write is held open. The abstract class holds the tests, and the sealed ones run them on SQLite
 * and PostgreSQL.
 */
using Dapper;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class ScoreTests(DatabaseEngine engine) : ServiceTest(engine)
{
    [SkippableFact]
    public async Task The_best_score_of_each_level_is_kept_even_a_negative_one()
    {
        var player = await Nobody.NewGuest();

        // Each pair is a score sent and the best expected after it: -80 does not replace -50, and
        // 119 does not replace 120. A level without a score reads as -1, so a stored negative
        // score must not be mistaken for none.
        foreach (var (score, best) in new[] { (-50, -50), (-80, -50), (120, 120), (119, 120) })
        {
            await player.Save("score", $"level=2&score={score}");
            (await player.Get("score?level=2")).ExpectJson($$"""{"highScore":{{best}}}""");
        }

        (await player.Get("score?level=1")).ExpectJson("""{"highScore":-1}""");
    }

    [SkippableFact]
    public async Task A_ranking_has_one_row_a_player_with_the_earlier_of_equal_scores_first_and_positions_that_run_across_pages()
    {
        // Created one after the other, so their ids are 1, 2 and 3, as the expected rows have
        // them.
        var (improver, leader, early) = (await Nobody.NewGuest(), await Nobody.NewGuest(), await Nobody.NewGuest());
        await leader.Save("update-user-data", "name=Ada&countryOfOrigin=528");
        // The improver's 50 comes after early's and ranks behind it, though the improver was first
        // to have any score. Early's second 50 is no improvement and does not cost it its place.
        foreach (var (player, score) in new[] { (improver, 10), (early, 50), (improver, 50), (early, 50), (leader, 90) })
            await player.Save("score", $"level=0&score={score}");
        // A high score on another level must not leak into the ranking of level 0.
        await improver.Save("score", "level=1&score=1000");

        (await early.Get("ranking?level=0&page=1&perPage=2")).ExpectJson("""
            [{"userId":2,"name":"Ada","country":"528","position":1,"highScore":90,"isMine":false},
             {"userId":3,"name":"Guest","country":null,"position":2,"highScore":50,"isMine":true}]
            """);
        // A ranking needs no sign-in, and a token nobody holds is treated like none: the page is
        // given, with isMine false.
        foreach (var stranger in new[] { Nobody, Nobody with { Token = "stale" } })
        {
            (await stranger.Get("ranking?level=0&page=2&perPage=2")).ExpectJson(
                """[{"userId":1,"name":"Guest","country":null,"position":3,"highScore":50,"isMine":false}]""");
        }

        (await Nobody.Get($"ranking?level=0&page={int.MaxValue}&perPage=100")).ExpectJson("[]");
    }

    [SkippableFact]
    public async Task Every_page_follows_the_last_through_ties_improvements_and_deletions()
    {
        // The guests are made at the same time, so their ids need not follow the index;
        // expectations go through players[index].Id.
        var players = await Task.WhenAll(Enumerable.Range(0, 9).Select(_ => Nobody.NewGuest()));
        int[] scores = [500, 500, 9000, 500, -70, -70, 9000, -3000, 500];
        for (var index = 0; index < players.Length; index++)
            await players[index].Save("score", $"level=4&score={scores[index]}");
        // Player 4 rises from -70 to 500 after four others reached it, and deleting player 2
        // leaves player 6 alone at 9000.
        await players[4].Save("score", "level=4&score=500");
        await players[2].DeleteAccount();

        // Best first and, on a tie, the one who reached the score first; the improved player comes last among the 500s.
        var expected = new[] { 6, 0, 1, 3, 8, 4, 5, 7 }.Select(index => players[index].Id).ToArray();
        foreach (var perPage in new[] { 1, 2, 3, 8 })
        {
            var rows = new List<(int, int)>();
            // Reads one page past the last full one: 8 players at 3 a page give pages of 3, 3 and
            // 2, while at 8 a page the second must be empty.
            for (var page = 1; page <= 1 + (expected.Length / perPage); page++)
            {
                var answer = (await Nobody.Get($"ranking?level=4&page={page}&perPage={perPage}")).Expect(200).Json.AsArray();
                rows.AddRange(answer.Select(row => ((int)row!["userId"]!, (int)row["position"]!)));
            }

            Assert.Equal(expected.Select((id, index) => (id, index + 1)), rows);
        }
    }

    [SkippableFact]
    public async Task A_score_beyond_the_bound_on_either_side_is_refused_and_one_at_it_kept()
    {
        var player = await Nobody.NewGuest();
        const int Bound = BackendOptions.DefaultMaxScore;

        // One step past the bound on either side, then the ends of the 32-bit range; int.MinValue
        // has no positive counterpart, so a check by absolute value would trip over it. The -1
        // read afterwards shows that nothing was stored.
        foreach (var score in new[] { Bound + 1, -Bound - 1, int.MaxValue, int.MinValue })
            (await player.Post("score", $"level=0&score={score}")).ExpectError(400, "invalid_score");
        (await player.Get("score?level=0")).ExpectJson("""{"highScore":-1}""");

        foreach (var score in new[] { -Bound, Bound })
        {
            await player.Save("score", $"level=0&score={score}");
            (await player.Get("score?level=0")).ExpectJson($$"""{"highScore":{{score}}}""");
        }
    }

    [SkippableFact]
    public async Task Scores_spread_over_all_32_bits_rank_in_order_as_they_rise_and_go()
    {
        // As a service without the bound took them, forged ones too: they keep their places.
        int[] stored =
        [
            int.MaxValue, int.MinValue, 0, -1, 63, 64, -64, -65, 4095, 4096, 1 << 24, (1 << 24) - 1, -(1 << 24), 262_144,
            int.MaxValue, int.MinValue + 1, 5000, 5000,
        ];
        var players = await Task.WhenAll(stored.Select(_ => Nobody.NewGuest()));
        var ranked = new List<(int Id, int Score)>();
        foreach (var (player, score) in players.Zip(stored))
        {
            // Written straight to the table, since the service would refuse scores beyond its
            // bound. One at a time, so that equal scores get a known order.
            Server.Database.Write(db => db.Execute(
                "INSERT INTO scores (account_id, level, score) VALUES (@Id, 2, @score)", new { player.Id, score }));
            ranked.Add((player.Id, score));
        }

        // A better score goes behind the players who reached it earlier.
        foreach (var (index, score) in new[] { (2, 9_999_999), (3, 64), (6, 4096), (12, -10) })
        {
            await players[index].Save("score", $"level=2&score={score}");
            // The list is kept in the order in which the scores were reached, so an improved
            // player moves to its end. Player 3, now at 64, thus ranks behind player 5, who had 64
            // from the start.
            ranked.RemoveAll(row => row.Id == players[index].Id);
            ranked.Add((players[index].Id, score));
        }

        await players[1].DeleteAccount();
        ranked.RemoveAll(row => row.Id == players[1].Id);

        // The place in the list breaks ties, and positions count from 1 over the whole ranking,
        // not per page.
        var expected = ranked.Select((row, order) => (row, order)).OrderByDescending(entry => entry.row.Score)
            .ThenBy(entry => entry.order).Select((entry, index) => (entry.row.Id, index + 1, entry.row.Score));
        foreach (var perPage in new[] { 1, 4, 7, 100 })
        {
            var rows = new List<(int, int, int)>();
            for (var page = 1; page <= 1 + (ranked.Count / perPage); page++)
            {
                var answer = (await Nobody.Get($"ranking?level=2&page={page}&perPage={perPage}")).Expect(200).Json.AsArray();
                rows.AddRange(answer.Select(row => ((int)row!["userId"]!, (int)row["position"]!, (int)row["highScore"]!)));
            }

            Assert.Equal(expected, rows);
        }
    }

    [SkippableFact]
    public async Task Racing_scores_of_one_player_keep_the_best_and_one_row()
    {
        var (player, rival) = (await Nobody.NewGuest(), await Nobody.NewGuest());
        await rival.Save("score", "level=1&score=10");

        // The 30 uploads may arrive in any order, yet 30 must win. A second row for the player
        // would push the rival off position 2 or fill page 3.
        await Task.WhenAll(Enumerable.Range(1, 30).Select(score => player.Save("score", $"level=1&score={score}")));

        (await player.Get("score?level=1")).ExpectJson("""{"highScore":30}""");
        (await Nobody.Get("ranking?level=1&page=2&perPage=1")).ExpectJson(
            $$"""[{"userId":{{rival.Id}},"name":"Guest","country":null,"position":2,"highScore":10,"isMine":false}]""");
        (await Nobody.Get("ranking?level=1&page=3&perPage=1")).ExpectJson("[]");
    }

    [SkippableFact]
    public async Task Players_who_climb_through_the_same_scores_at_once_are_all_answered_and_ranked()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Nobody.NewGuest()));

        await Task.WhenAll(players.Select(async (player, index) =>
        {
            // Players with an even index climb from 1 to 12 and those with an odd one from 2 to
            // 13, so they keep meeting at the same scores and end as four at 13 and four at 12.
            for (var score = 1; score <= 12; score++)
                await player.Save("score", $"level=1&score={score + (index % 2)}");
        }));

        var ranking = (await Nobody.Get("ranking?level=1&perPage=100")).Expect(200).Json.AsArray();
        Assert.Equal([.. Enumerable.Repeat(13, 4), .. Enumerable.Repeat(12, 4)], ranking.Select(row => (int)row!["highScore"]!));
        Assert.Equal(Enumerable.Range(1, 8), ranking.Select(row => (int)row!["position"]!));
    }

    [SkippableFact]
    public async Task Readers_do_not_wait_for_a_write_under_way()
    {
        var player = await Nobody.NewGuest();
        await player.Save("score", "level=1&score=10");
        var release = new TaskCompletionSource();

        // Holds a write open until released, or for a minute at most. The reads below get 20
        // seconds each, so one that had to wait for the write would time out first.
        var writing = Task.Run(() => Server.Database.Write(_ => release.Task.Wait(TimeSpan.FromMinutes(1))));
        try
        {
            (await player.Get("ranking?level=1").WaitAsync(TimeSpan.FromSeconds(20))).Expect(200);
            (await player.Get("score?level=1").WaitAsync(TimeSpan.FromSeconds(20))).ExpectJson("""{"highScore":10}""");
        }
        finally
        {
            // Released even when a read fails, so that the write ends before the test does.
            release.SetResult();
            await writing;
        }
    }

    [SkippableFact]
    public async Task The_next_level_follows_the_highest_with_a_score_or_a_win()
    {
        var player = await Nobody.NewGuest();
        (await player.Get("next-level")).ExpectJson("""{"nextLevel":1}""");
        (string Path, string Fields, int Next)[] uploads =
        [
            ("score", "level=0&score=500", 1),
            ("score", "level=3&score=-5", 4),
            ("add-user-stats", Client.WonGame, 4),
            ("add-user-stats", Client.WonGame.Replace("level=1", "level=7").Replace("True", "False"), 4),
            ("add-user-stats", Client.WonGame.Replace("level=1", "level=5"), 6),
        ];

        // The uploads add up, so their order matters. A negative score on level 3 still counts and
        // gives 4; a win on level 1 lies below that, and a lost game on level 7 does not count, so
        // both leave 4; a win on level 5 gives 6.
        foreach (var (path, fields, next) in uploads)
        {
            await player.Save(path, fields);
            (await player.Get("next-level")).ExpectJson($$"""{"nextLevel":{{next}}}""");
        }
    }
}

public sealed class ScoreTestsOnSqlite() : ScoreTests(DatabaseEngine.Sqlite);

public sealed class ScoreTestsOnPostgres() : ScoreTests(DatabaseEngine.Postgres);
