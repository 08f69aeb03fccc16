using Dapper;
using nl.Orvek.Vantrel.Backend;
using nl.Orvek.Vantrel.Backend.Accounts;
using Npgsql;

namespace nl.Orvek.Vantrel.RankingBench;

/// <summary>A throw-away database on one engine: a folder for SQLite, or a database of its own on a PostgreSQL server.</summary>
internal sealed class Store : IAsyncDisposable
{
    private const int Batch = 5_000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantrel-rankingbench-");
    private readonly string? server;
    private readonly string? database;

    private Store(string engine, string? server, string? database)
    {
        Engine = engine;
        this.server = server;
        this.database = database;
    }

    public string Engine { get; }

    public static async Task<Store> MakeAsync(string engine, string? server)
    {
        if (engine == "SQLite")
            return new Store(engine, null, null);

        var name = $"vantrel_bench_{Guid.NewGuid():N}";
        await ExecuteAsync(server!, $"CREATE DATABASE {name}");
        return new Store(engine, server, new NpgsqlConnectionStringBuilder(server) { Database = name, MaxPoolSize = 50 }.ToString());
    }

    public BackendOptions Options() => new()
    {
        DataDirectory = folder.FullName,
        Database = database,
        ClientId = Secrets.Create(),
        ClientSecret = Secrets.Create(),
        Limits = new RateLimits { PerAddress = int.MaxValue, PerAccount = int.MaxValue },
    };

    /// <summary>
    /// Straight into the database, for over HTTP every player would cost a password hash and three trips to the disk. The
    /// scores, drawn evenly from the spread, come in random order, so that the ranking is not the order of the rows; and in
    /// batches, as a live database gets them, for one transaction would leave PostgreSQL a long chain of versions of every count.
    /// </summary>
    public void Seed(BackendServer server, int scores, (int Low, int High) spread)
    {
        for (var first = 1; first <= scores; first += Batch)
        {
            var last = Math.Min(scores, first + Batch - 1);
            server.Database.Write(db => db.Execute(
                database is null
                    ? """
                      WITH RECURSIVE counter (n) AS (SELECT @first UNION ALL SELECT n + 1 FROM counter WHERE n < @last)
                      INSERT INTO accounts (is_guest, name, country) SELECT FALSE, 'Player ' || n, '528' FROM counter;
                      INSERT INTO scores (account_id, level, score)
                      SELECT id, 1, @Low + abs(random() % (@High - @Low + 1)) FROM accounts WHERE id BETWEEN @first AND @last;
                      """
                    : """
                      INSERT INTO accounts (is_guest, name, country)
                      SELECT FALSE, 'Player ' || n, '528' FROM generate_series(@first, @last) AS n;
                      INSERT INTO scores (account_id, level, score)
                      SELECT id, 1, @Low + floor(random() * (@High - @Low + 1)) FROM accounts WHERE id BETWEEN @first AND @last;
                      """,
                new { first, last, spread.Low, spread.High }));
        }

        if (database is not null)
            server.Database.Read(db => db.Execute("VACUUM ANALYZE", commandTimeout: 600));
    }

    public async ValueTask DisposeAsync()
    {
        folder.Delete(recursive: true);
        if (database is not null)
        {
            NpgsqlConnection.ClearAllPools();
            await ExecuteAsync(server!, $"DROP DATABASE {new NpgsqlConnectionStringBuilder(database).Database} WITH (FORCE)");
        }
    }

    private static async Task ExecuteAsync(string server, string sql)
    {
        await using var connection = new NpgsqlConnection(server);
        await connection.OpenAsync();
        await connection.ExecuteAsync(sql);
    }
}
