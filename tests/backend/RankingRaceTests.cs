/*
 * Reads ranking pages while other players' scores rise, to catch a page that misplaces, loses or
 * repeats a player during a write. The scores are laid out so that the right answer to any page is
 * known at any moment, without knowing how far the writers are. Readers start first and release
 * the writers through a TaskCompletionSource, then go on until the writing ends. Mistakes are
 * gathered in a queue and reported together at the end.
 */
using System.Collections.Concurrent;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class RankingRaceTests(DatabaseEngine engine) : ServiceTest(engine)
{
    private const int Players = 6;
    private const int Climbs = 60;
    private const int Readers = 6;

    // Each player climbs within a band of its own, so that the order never changes while every post takes a player into
    // other blocks of scores: any page, whenever it is read, has the player of band N at position N.
    private const int Band = 100_000;
    /// <summary>
    /// A climb adds at most 60 * 100 = 6,000 to the start of a band, far less than its width of
    /// 100,000, so no player reaches the next band. Raising Climbs or Step must keep that product
    /// below Band.
    /// </summary>
    private const int Step = 100;

    [SkippableFact]
    public async Task Pages_read_while_players_climb_put_every_player_in_place_and_never_fail()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => Nobody.NewGuest()));
        await Task.WhenAll(players.Select((player, rank) => player.Save("score", $"level=1&score={BandOf(rank)}")));
        // The players climb once every reader has read a page, so that readers and writers overlap however busy the machine.
        var reading = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Shared by the reader tasks, hence the interlocked increment; each reader counts itself
        // in once, after its first page.
        var readersIn = 0;
        var writing = Task.Run(async () =>
        {
            await reading.Task;
            await Task.WhenAll(players.Select(async (player, rank) =>
            {
                for (var climb = 1; climb <= Climbs; climb++)
                    await player.Save("score", $"level=1&score={BandOf(rank) + (climb * Step)}");
            }));
        });

        var wrong = new ConcurrentQueue<string>();
        var reads = await Task.WhenAll(Enumerable.Range(0, Readers).Select(reader => Task.Run(async () =>
        {
            // Seeded with the reader's number, so each reader asks for its own, repeatable
            // sequence of pages.
            var random = new Random(reader);
            var count = 0;
            do
            {
                var perPage = random.Next(1, 4);
                // The upper bound of Next is exclusive, and the division rounds up: 6 players at 3
                // a page give page 1 or 2, so a page asked for is never empty.
                var page = random.Next(1, 1 + ((Players + perPage - 1) / perPage));
                var answer = await Nobody.Get($"ranking?level=1&page={page}&perPage={perPage}");
                if (Mistake(answer, (page - 1) * perPage, perPage) is { } mistake)
                    wrong.Enqueue($"page {page} of {perPage}: {mistake}");
                if (++count == 1 && Interlocked.Increment(ref readersIn) == Readers)
                    reading.SetResult();
            }
            while (!writing.IsCompleted);

            return count;
        })));
        await writing;

        Assert.True(wrong.IsEmpty, $"{wrong.Count} of {reads.Sum()} pages wrong, such as {string.Join("; ", wrong.Take(3))}");
    }

    /// <summary>
    /// Rank 0 is the best: it starts at 600,000, and rank 5 at 100,000.
    /// </summary>
    private static int BandOf(int rank) => (Players - rank) * Band;

    /// <summary>
    /// Gives null for a right page, or else a short text of the first thing wrong.
    /// </summary>
    private string? Mistake(Answer answer, int skipped, int perPage)
    {
        if (answer.Status != 200)
            return $"{answer.Status} {answer.Body}";

        var rows = answer.Json.AsArray();
        if (rows.Count != Math.Min(perPage, Players - skipped))
            return $"{rows.Count} rows";

        for (var index = 0; index < rows.Count; index++)
        {
            var (position, score) = ((int)rows[index]!["position"]!, (int)rows[index]!["highScore"]!);
            // On page 2 of 2 a page, skipped is 2, so the first row has rank 2: position 3, with a
            // score from 400,000 up to but not including 500,000.
            var rank = skipped + index;
            if (position != rank + 1 || score < BandOf(rank) || score >= BandOf(rank) + Band)
                return $"position {position} with {score}";
        }

        return null;
    }
}

public sealed class RankingRaceTestsOnSqlite() : RankingRaceTests(DatabaseEngine.Sqlite);

public sealed class RankingRaceTestsOnPostgres() : RankingRaceTests(DatabaseEngine.Postgres);
