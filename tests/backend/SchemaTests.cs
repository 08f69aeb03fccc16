/*
 * Checks that starting the service brings an older database to the latest version of the schema
 * without losing data, and that it refuses a newer one. A test first builds a database by hand
 * with the same steps the program uses, cut off at a version, then starts the service on it and
 * looks at players and scores through the HTTP interface. The abstract class holds the shared
 * tests and expectations, while the sealed ones know how to build a database on their engine. Each
 * adds a case of its own: a SQLite database without a version, and a PostgreSQL upgrade held up by
 * another session.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using nl.Orvek.Vantrel.Backend.Storage;
using Npgsql;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class SchemaTests(DatabaseEngine engine) : ServiceTest(engine)
{
    /// <summary>
    /// Nothing is started before the test, because the database has to be there in its old form
    /// first.
    /// </summary>
    protected override Task StartFirst() => Task.CompletedTask;

    [SkippableTheory, InlineData(1), InlineData(2), InlineData(3)]
    public async Task An_older_database_is_taken_through_the_steps_and_keeps_its_players_and_scores(int version)
    {
        await MakeDatabase(version);

        await ExpectTakenThroughTheSteps();
    }

    protected async Task ExpectTakenThroughTheSteps()
    {
        await Start();
        await ExpectUpgraded();
    }

    /// <summary>
    /// Expects the data of Players and can run once per database, since it raises Ada's score.
    /// Signing in shows that the password hash survived, and her 40 in second place that both
    /// scores did. Her 60 must then overtake the rival's 50, which shows that the upgraded ranking
    /// also takes new scores.
    /// </summary>
    protected async Task ExpectUpgraded()
    {
        Assert.Equal(LatestVersion, Server.Database.Read(Server.Database.Engine.ReadVersion));
        var ada = Nobody.WithTokenFrom(await Nobody.SignIn("ada@example.com", "Runway2024"));
        (await ada.Get("ranking?level=1&page=2&perPage=1")).ExpectJson(
            """[{"userId":1,"name":"Ada","country":null,"position":2,"highScore":40,"isMine":true}]""");
        await ada.Save("score", "level=1&score=60");
        (await Nobody.Get("ranking?level=1&perPage=1")).ExpectJson(
            """[{"userId":1,"name":"Ada","country":null,"position":1,"highScore":60,"isMine":false}]""");
    }

    [SkippableFact]
    public async Task A_database_from_a_newer_program_is_left_alone()
    {
        await Start();
        // The service's own database is marked one version ahead of the last step, which stands in
        // for a newer program; the service is then stopped so that the next start meets that
        // number.
        Server.Database.Write(db =>
        {
            Server.Database.Engine.WriteVersion(db, LatestVersion + 1);
            return 0;
        });
        await Server.DisposeAsync();

        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(() => Start());

        Assert.Contains($"version {LatestVersion + 1}", refusal.Message);
    }

    protected abstract int LatestVersion { get; }

    /// <summary>A database as the program left it at a version of the schema, with Ada's 40 behind a rival's 50 on level 1.</summary>
    protected abstract Task MakeDatabase(int version);

    /// <summary>
    /// Written to run on both engines. The ids are left to the database, which numbers the accounts
    /// from 1 in the order of insertion, and the scores rely on that: Ada is 1 and the rival 2.
    /// </summary>
    protected const string Players = """
        INSERT INTO accounts (is_guest, email, email_key, password_hash, name) VALUES (FALSE, 'ada@example.com', 'ADA@EXAMPLE.COM', @hash, 'Ada');
        INSERT INTO accounts (is_guest) VALUES (TRUE);
        INSERT INTO scores (account_id, level, score) VALUES (1, 1, 40), (2, 1, 50);
        """;

    // The hash of "Runway2024" with one iteration, as the tests make them.
    protected static string Hash => new Accounts.Passwords(new BackendOptions
    {
        DataDirectory = "",
        ClientId = "-",
        ClientSecret = "-",
        PasswordIterations = 1,
    }).HashAsync("Runway2024", CancellationToken.None).GetAwaiter().GetResult();
}

public sealed class SchemaTestsOnSqlite() : SchemaTests(DatabaseEngine.Sqlite)
{
    // The tables as they were before the schema had a version, kept here as the databases in the field have them.
    private const string Unversioned = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, is_guest INTEGER NOT NULL, email TEXT, email_key TEXT UNIQUE, password_hash TEXT,
            name TEXT, date_of_birth TEXT, gender INTEGER, country TEXT, education_level TEXT, sound_effects INTEGER NOT NULL DEFAULT 1
        ) STRICT;
        CREATE TABLE tokens (
            hash BLOB PRIMARY KEY, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE
        ) STRICT, WITHOUT ROWID;
        CREATE INDEX tokens_by_account ON tokens (account_id);
        CREATE TABLE identities (
            service TEXT NOT NULL, subject TEXT NOT NULL, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (service, subject)
        ) STRICT, WITHOUT ROWID;
        CREATE INDEX identities_by_account ON identities (account_id);
        CREATE TABLE scores (
            sequence INTEGER PRIMARY KEY AUTOINCREMENT, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            level INTEGER NOT NULL, score INTEGER NOT NULL, UNIQUE (account_id, level)
        ) STRICT;
        CREATE INDEX scores_by_rank ON scores (level, score DESC, sequence, account_id);
        CREATE TABLE level_totals (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE, level INTEGER NOT NULL, games INTEGER NOT NULL,
            wins INTEGER NOT NULL, seconds_played INTEGER NOT NULL, landings INTEGER NOT NULL, take_offs INTEGER NOT NULL,
            taps INTEGER NOT NULL, landing_seconds REAL NOT NULL, noise_complaints INTEGER NOT NULL, delays INTEGER NOT NULL,
            PRIMARY KEY (account_id, level)
        ) STRICT, WITHOUT ROWID;
        """;

    /// <summary>
    /// The version is the number of steps taken, so the latest equals the length of the list.
    /// </summary>
    protected override int LatestVersion => SqliteSteps.All.Count;

    [Fact]
    public async Task A_database_from_before_the_steps_is_taken_through_them_and_keeps_its_players_and_scores()
    {
        // The block closes the connection before the service starts on the same file.
        using (var db = Connect())
        {
            db.Execute(Unversioned + Players, new { hash = Hash });
            // SQLite reports 0 for a database whose version was never set, and that is the state
            // this test is about.
            Assert.Equal(0, db.ExecuteScalar<int>("PRAGMA user_version"));
        }

        await ExpectTakenThroughTheSteps();
    }

    protected override Task MakeDatabase(int version)
    {
        using var db = Connect();
        db.Execute(
            $"{string.Join('\n', SqliteSteps.All.Take(version))}\n{Players}\nPRAGMA user_version = {version:D};",
            new { hash = Hash });
        return Task.CompletedTask;
    }

    /// <summary>
    /// Without pooling, disposing of the connection really closes the file, so no handle lingers
    /// when the service opens it.
    /// </summary>
    private SqliteConnection Connect() => new(new SqliteConnectionStringBuilder
    {
        DataSource = Path.Combine(Folder, SqliteEngine.FileName),
        Pooling = false,
    }.ToString());
}

public sealed class SchemaTestsOnPostgres() : SchemaTests(DatabaseEngine.Postgres)
{
    /// <summary>
    /// Here too the version counts the steps.
    /// </summary>
    protected override int LatestVersion => PostgresSteps.All.Count;

    // A step over millions of scores, or another instance's, outlasts any limit that suits a query of a call. Here another
    // session holds up, for longer than a query of the connection may take, either the wait for the schema's lock or a step.
    [SkippableTheory]
    [InlineData(
        "SELECT pg_advisory_xact_lock(@SchemaLock)",
        "Another instance is taking the schema through its steps, and this one waits: ")]
    [InlineData("LOCK TABLE scores", "Step 3 of 4 of the schema is under way: ")]
    public async Task An_upgrade_that_takes_longer_than_a_query_may_finishes_and_says_what_is_under_way(string hold, string told)
    {
        // Version 2 leaves step 3 as the next one, which is the step the second case expects to
        // see held up in the log.
        await MakeDatabase(2);
        // One second for a command, for the service and the other session alike; an upgrade bound
        // by it would fail during the delay below.
        DatabaseConnection = new NpgsqlConnectionStringBuilder(DatabaseConnection) { CommandTimeout = 1 }.ToString();
        await using (var other = new NpgsqlConnection(DatabaseConnection))
        {
            await other.OpenAsync();
            await using var holding = await other.BeginTransactionAsync();
            // Either lock lasts until its transaction ends, so the commit below is what lets the
            // start go on. Only the first statement uses the parameter.
            await other.ExecuteAsync(hold, new { PostgresEngine.SchemaLock });
            var starting = Start();
            bool Told() => Log.Any(line => line.StartsWith($"Information: {told}"));
            // Also stops waiting when the start has ended, so that an early failure shows at once
            // and not after 30 seconds.
            await Until(() => Told() || starting.IsCompleted, TimeSpan.FromSeconds(30));
            Assert.True(Told(), $"the log never said: {told}");

            // Twice the command timeout, so a start that is still waiting afterwards was not cut
            // short by it.
            await Task.Delay(TimeSpan.FromSeconds(2));
            Assert.False(starting.IsCompleted, $"the start ended while held up: {starting.Exception?.InnerException?.Message}");
            await holding.CommitAsync();
            // Awaited to the end, so that an error in the remaining steps fails the test.
            await starting;
        }

        await ExpectUpgraded();
    }

    // PostgreSQL came with the steps, so its oldest database is one at the first step.
    protected override async Task MakeDatabase(int version)
    {
        // The version table and its single row are made by hand, followed by the steps up to that
        // version and the players, all in one command.
        await using var db = new NpgsqlConnection(DatabaseConnection);
        await db.ExecuteAsync($"""
            CREATE TABLE schema_version (version integer NOT NULL);
            INSERT INTO schema_version VALUES ({version:D});
            {string.Join('\n', PostgresSteps.All.Take(version))}
            {Players}
            """, new { hash = Hash });
    }
}
