using Dapper;
using Microsoft.Data.Sqlite;
using nl.Orvek.Vantrel.Backend.Storage;
using Npgsql;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class StallTests(DatabaseEngine engine) : ServiceTest(engine)
{
    // How long the game waits for a call before it tells the player that it failed.
    private static readonly TimeSpan GameGivesUp = TimeSpan.FromSeconds(15);

    [SkippableFact]
    public async Task A_change_that_waits_on_a_database_that_does_not_answer_is_answered_503_in_time_and_never_stored()
    {
        var player = await Nobody.NewGuest();

        await using (await Stall())
        {
            var upload = player.Post("add-user-stats", Client.WonGame);
            var first = await Task.WhenAny(upload, Task.Delay(GameGivesUp));

            Assert.True(first == upload, "the call still waited on the database when the game gave up on it");
            (await upload).ExpectError(503, "storage_unavailable");
            (await Nobody.Get("health")).Expect(503);
            (await Nobody.Get("")).Expect(200);
        }

        await player.Save("add-user-stats", Client.WonGame);
        Assert.Equal(1, (int)(await player.Get("user-stats")).Json["gamesPlayed"]!);
        (await Nobody.Get("health")).Expect(200);
    }

    /// <summary>Keeps the service's changes, and on some engines its reads, from being answered until it is disposed of.</summary>
    protected abstract Task<IAsyncDisposable> Stall();
}

public sealed class StallTestsOnSqlite() : StallTests(DatabaseEngine.Sqlite)
{
    // Another process that holds the file's write lock, and leaves reads alone.
    protected override Task<IAsyncDisposable> Stall()
    {
        var other = DatabaseFile.Connect(Path.Combine(Folder, SqliteEngine.FileName), SqliteOpenMode.ReadWrite);
        other.Execute("BEGIN IMMEDIATE");
        return Task.FromResult<IAsyncDisposable>(other);
    }
}

public sealed class StallTestsOnPostgres() : StallTests(DatabaseEngine.Postgres)
{
    // A session that locks the accounts, which every query of the check and every change of a player waits on.
    protected override async Task<IAsyncDisposable> Stall()
    {
        var other = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(DatabaseConnection) { Pooling = false }.ToString());
        await other.OpenAsync();
        await other.ExecuteAsync("BEGIN; LOCK TABLE accounts IN ACCESS EXCLUSIVE MODE");
        return other;
    }

    [SkippableFact]
    public async Task A_commit_that_the_server_gets_once_the_call_has_given_up_is_not_stored()
    {
        var player = await Nobody.NewGuest();
        var engine = Server.Database.Engine;
        using var db = engine.Open(Database.Patience);
        using var transaction = db.BeginTransaction();
        db.Execute("UPDATE accounts SET name = 'Late' WHERE id = @Id", new { player.Id });

        await Task.Delay(Database.Patience + TimeSpan.FromSeconds(1));
        var refused = Assert.ThrowsAny<Exception>(() => engine.Commit(transaction, TimeSpan.Zero));

        Assert.Equal(StorageFailure.Unreachable, engine.Classify(refused));
        Assert.Equal("", (string)(await player.Get("user-data")).Json["name"]!);
    }
}
