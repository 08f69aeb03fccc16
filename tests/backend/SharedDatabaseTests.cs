/*
 * Runs several service instances, or two competing transactions, on one PostgreSQL database to
 * show that they share data and lose no work. The base class makes the database, but StartFirst is
 * overridden to start nothing, so a test decides how many instances run. Those from StartAnother
 * are disposed of by the test; the one from Start becomes Server and is left to the base class.
 */
using Dapper;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class SharedDatabaseTests() : ServiceTest(DatabaseEngine.Postgres)
{
    protected override Task StartFirst() => Task.CompletedTask;

    [SkippableFact]
    public async Task Instances_that_start_together_on_one_server_serve_the_same_players_at_once()
    {
        // No instance ran before these four, so they race to set up an empty database.
        var instances = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => StartAnother()));
        try
        {
            var (first, second) = (new Client(instances[0].Address), new Client(instances[1].Address));
            var player = await (await first.NewGuest()).Register("ada@example.com");
            // The token that the first instance issued goes to the second, which must accept it.
            var there = player with { Address = second.Address };

            await there.Save("score", "level=1&score=70");
            (await player.Get("score?level=1")).ExpectJson("""{"highScore":70}""");
            (await new Client(instances[2].Address).Get("ranking?level=1")).ExpectJson(
                """[{"userId":1,"name":"Guest","country":null,"position":1,"highScore":70,"isMine":false}]""");
            (await (player with { Address = instances[3].Address }).SignIn(player.Email, player.Password)).Expect(200);
            (await second.Post("auth/verify-email", "email=ADA@example.com")).ExpectError(409, "email_taken");
        }
        finally
        {
            foreach (var instance in instances)
                await instance.DisposeAsync();
        }
    }

    [SkippableFact]
    public async Task Players_deleted_all_at_once_through_two_instances_are_all_deleted_without_a_conflict()
    {
        await using var first = await StartAnother();
        await using var second = await StartAnother();
        // Half the players set their levels in the other order, so that the scores of two players lie in opposite orders on a
        // small table. All their scores share the wider blocks.
        var players = await Task.WhenAll(Enumerable.Range(0, 24).Select(async index =>
        {
            var player = await new Client((index % 2 == 0 ? first : second).Address).NewGuest();
            // Index modulo 4 pairs both instances with both orders: 0 is first with 1, 2, 3; 1 is
            // second with 1, 2, 3; 2 is first with 3, 2, 1; 3 is second with 3, 2, 1.
            int[] levels = index % 4 < 2 ? [1, 2, 3] : [3, 2, 1];
            foreach (var level in levels)
                await player.Save("score", $"level={level}&score={100 + index}");
            return player;
        }));

        var answers = await Task.WhenAll(players.Select(player => player.DeleteAccount()));

        Assert.All(answers, answer => answer.Expect(204));
        // A deletion that was retried after a deadlock could still answer 204, so the log has to
        // show that none was.
        Assert.DoesNotContain(Log, line => line.Contains("conflict"));
        Assert.Equal(0, first.Database.Read(db => db.ExecuteScalar<long>("SELECT COUNT(*) FROM score_blocks")));
    }

    [SkippableFact]
    public async Task Work_that_the_database_ends_for_a_deadlock_is_tried_again_and_stored()
    {
        await Start();
        var (first, second) = (await Nobody.NewGuest(), await Nobody.NewGuest());
        // Each holds one player's row and then wants the other's, once; the database ends one of them.
        using var bothHold = new Barrier(2);
        var tries = 0;

        await Task.WhenAll(Rename(first, second, "Ada"), Rename(second, first, "Bea"));

        // Two first tries, and one repeat of the try that was rolled back.
        Assert.Equal(3, tries);
        Assert.Single(
            Log, line => line.StartsWith("Warning: The database ended work for its conflict") && line.Contains("40P01"));
        Assert.Equal(["Ada", "Bea"], Server.Database.Read(db => db.Query<string>("SELECT name FROM accounts ORDER BY name")));

        Task Rename(Client held, Client wanted, string name) => Task.Run(() => Server.Database.Write(db =>
        {
            db.Execute("UPDATE accounts SET name = @name WHERE id = @Id", new { name, held.Id });
            // The first two tries meet at the barrier. The repeat comes third and would find no
            // partner, wait ten seconds and fail.
            if (Interlocked.Increment(ref tries) <= 2)
                Assert.True(bothHold.SignalAndWait(TimeSpan.FromSeconds(10)), "the other work never held its row");
            return db.Execute("SELECT FROM accounts WHERE id = @Id FOR UPDATE", new { wanted.Id });
        }));
    }
}
