using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using nl.Orvek.Vantrel.Backend.Storage;
using Npgsql;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class OutageTests(DatabaseEngine engine) : ServiceTest(engine)
{
    private const int Callers = 4;

    // As long as the callers could take to be seen doing something on a loaded machine.
    private static readonly TimeSpan Loaded = TimeSpan.FromMinutes(2);

    [SkippableFact]
    public async Task While_the_database_cannot_be_reached_calls_are_answered_503_and_the_log_notes_when_it_went_and_came_back()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, Callers).Select(_ => Nobody.NewGuest()));
        var answers = new ConcurrentQueue<Answer>();
        using var stop = new CancellationTokenSource();
        using var gate = new SemaphoreSlim(Callers);
        var calling = players.Select(player => Task.Run(async () =>
        {
            for (var call = 0; !stop.IsCancellationRequested; call++)
            {
                await gate.WaitAsync();
                try
                {
                    answers.Enqueue(await Call(player, call));
                }
                finally
                {
                    gate.Release();
                }
            }
        })).ToArray();

        await Until(() => answers.Count > 20, Loaded);
        await Between(gate, CutOff);
        await Until(() => answers.Count(answer => answer.Status == 503) > 20, Loaded);
        await Between(gate, Restore);
        var restored = answers.Count;
        await Until(() => answers.Skip(restored).Count(answer => answer.Status < 300) > 20, Loaded);
        await stop.CancelAsync();
        await Task.WhenAll(calling);

        Assert.All(answers, answer => Assert.True(
            answer.Status is 200 or 204 || answer is { Status: 503, Body: """{"error":"storage_unavailable"}""", RetryAfter: 5 },
            $"{answer.Status} {answer.Body} Retry-After: {answer.RetryAfter}"));
        Assert.Collection(
            Log.Where(line => !line.StartsWith("Information: ", StringComparison.Ordinal)),
            went => Assert.StartsWith("Warning: The database cannot be reached (", went),
            back => Assert.StartsWith("Warning: The database answers again, after ", back));
    }

    [SkippableFact]
    public async Task Work_that_began_before_the_database_went_neither_ends_the_outage_nor_notes_another()
    {
        using var going = new CountdownEvent(2);
        using var answer = new ManualResetEventSlim();
        using var fail = new ManualResetEventSlim();
        var answering = Task.Run(() => Server.Database.Read(_ => Held(going, answer, () => 0)));
        var failing = Task.Run(() => Server.Database.Read<int>(_ => Held(going, fail, () => throw new TimeoutException("no answer"))));
        going.Wait();
        await CutOff();
        (await Nobody.Get("ranking?level=1")).ExpectError(503, "storage_unavailable");

        answer.Set();
        await answering;

        Assert.StartsWith("Warning: The database cannot be reached (", Assert.Single(Noted()));
        await Restore();
        for (var tries = 1; (await Nobody.Get("ranking?level=1")).Status != 200; tries++)
            Assert.True(tries < 100, "the database was not found again");
        fail.Set();
        await Assert.ThrowsAsync<TimeoutException>(() => failing);
        Assert.Collection(
            Noted(),
            went => Assert.StartsWith("Warning: The database cannot be reached (", went),
            back => Assert.StartsWith("Warning: The database answers again, after ", back));
    }

    /// <summary>Makes the database unreachable for the service, as a lost server or disk would.</summary>
    protected abstract Task CutOff();

    protected abstract Task Restore();

    private IEnumerable<string> Noted() => Log.Where(line => !line.StartsWith("Information: ", StringComparison.Ordinal));

    private static Task<Answer> Call(Client player, int call) => (call % 4) switch
    {
        0 => player.Get("ranking?level=1"),
        1 => player.Post("score", $"level=1&score={call}"),
        2 => player.Get("score?level=1"),
        _ => player.Get("user-data"),
    };

    // Work on the database that has begun, and ends as it is told once the test lets it.
    private static int Held(CountdownEvent going, ManualResetEventSlim until, Func<int> end)
    {
        going.Signal();
        until.Wait();
        return end();
    }

    // A lost disk or server fails every call at once. Cutting the database off takes a few steps, and a call that ran between
    // them could still read through a connection opened before, so the callers wait while it is done.
    private static async Task Between(SemaphoreSlim gate, Func<Task> change)
    {
        for (var caller = 0; caller < Callers; caller++)
            await gate.WaitAsync();
        try
        {
            await change();
        }
        finally
        {
            gate.Release(Callers);
        }
    }
}

public sealed class OutageTestsOnSqlite() : OutageTests(DatabaseEngine.Sqlite)
{
    private string Data => Path.Combine(Folder, "data");

    private string Away => Path.Combine(Folder, "away");

    protected override Task StartFirst() => Start(folder: Data);

    // Open connections would go on using the moved files, as those of a lost disk would not, so the pools are emptied too.
    protected override Task CutOff()
    {
        Directory.Move(Data, Away);
        File.WriteAllText(Data, "not a folder");
        SqliteConnection.ClearAllPools();
        return Task.CompletedTask;
    }

    protected override Task Restore()
    {
        File.Delete(Data);
        Directory.Move(Away, Data);
        return Task.CompletedTask;
    }
}

public sealed class OutageTestsOnPostgres() : OutageTests(DatabaseEngine.Postgres)
{
    private string Name => new NpgsqlConnectionStringBuilder(DatabaseConnection).Database!;

    // What clients see while a server shuts down, on this test's database alone: open connections ended by the
    // administrator, and new ones turned away.
    protected override async Task CutOff()
    {
        await TestPostgres.ExecuteAsync($"ALTER DATABASE {Name} CONNECTION LIMIT 0");
        await TestPostgres.ExecuteAsync($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = '{Name}'");
    }

    protected override Task Restore() => TestPostgres.ExecuteAsync($"ALTER DATABASE {Name} CONNECTION LIMIT -1");

    [SkippableFact]
    public void A_server_that_refuses_the_connection_cannot_be_reached()
    {
        using var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        using var engine = new PostgresEngine($"Host=127.0.0.1;Port={port};Username=nobody;Password=none;Timeout=5");

        var refused = Assert.ThrowsAny<Exception>(() => engine.Open(Database.Patience).Dispose());

        Assert.Equal(StorageFailure.Unreachable, engine.Classify(refused));
    }
}
