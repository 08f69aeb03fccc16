using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>
/// Gives each test a service of its own, on a loopback port and a throw-away data folder, and on PostgreSQL a throw-away
/// database.
/// </summary>
public abstract class ServiceTest(DatabaseEngine engine = DatabaseEngine.Sqlite) : IAsyncLifetime
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("vantrel-backend-").FullName;

    protected ConcurrentQueue<string> Log { get; } = new();

    protected BackendServer Server { get; private set; } = null!;

    /// <summary>The PostgreSQL database of this test, or null on SQLite; a test may change the rest of the settings.</summary>
    protected string? DatabaseConnection { get; set; }

    protected Client Nobody => new(Server.Address);

    /// <summary>The clock of the service's rate limits, which moves only when the test says so.</summary>
    protected FakeTimeProvider Clock { get; } = new();

    protected virtual IReadOnlyList<IIdentityVerifier> Verifiers => [];

    protected virtual RateLimits Limits => new();

    /// <summary>The cost of a hash: so low that tests do not wait for hashes, unless they must overlap.</summary>
    protected virtual int PasswordIterations => 1;

    protected virtual int HashesAtOnce => BackendOptions.DefaultHashesAtOnce;

    protected virtual IConfiguration? LoggingSettings => null;

    /// <summary>Waits for what the service is seen to do, and fails, naming it, if it has not come within the time given.</summary>
    protected static async Task Until(
        Func<bool> condition, TimeSpan within, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < within, $"Not within {within.TotalSeconds:0} s: {what}");
            await Task.Delay(10);
        }
    }

    public async Task InitializeAsync()
    {
        if (engine == DatabaseEngine.Postgres)
        {
            TestPostgres.SkipWithout();
            DatabaseConnection = await TestPostgres.CreateDatabaseAsync();
        }

        await StartFirst();
    }

    public async Task DisposeAsync()
    {
        if (Server is not null)
            await Server.DisposeAsync();
        if (DatabaseConnection is not null)
            await TestPostgres.DropDatabaseAsync(DatabaseConnection);
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Starts the service for the test; a test class that starts it otherwise does nothing here.</summary>
    protected virtual Task StartFirst() => Start();

    protected async Task Start(LoopbackListener? listener = null, string? folder = null) =>
        Server = await StartAnother(listener, folder);

    /// <summary>An instance on the same database, which the test must dispose of.</summary>
    protected Task<BackendServer> StartAnother(LoopbackListener? listener = null, string? folder = null) =>
        BackendServer.StartAsync(Options(folder ?? Folder, listener));

    private BackendOptions Options(string folder, LoopbackListener? listener) => new()
    {
        DataDirectory = folder,
        Listener = listener,
        Database = DatabaseConnection,
        ClientId = Client.ClientId,
        ClientSecret = Client.ClientSecret,
        PasswordIterations = PasswordIterations,
        HashesAtOnce = HashesAtOnce,
        IdentityVerifiers = Verifiers,
        Limits = Limits,
        Clock = Clock,
        Log = (level, message) => Log.Enqueue($"{level}: {message}"),
        LoggingSettings = LoggingSettings,
    };
}
