using System.Data;
using System.Data.Common;
using Dapper;
using Npgsql;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// A PostgreSQL server, through Npgsql's pool. Several instances of the service can share it: the server orders their writes,
/// so none of them takes turns in the process.
/// </summary>
internal sealed class PostgresEngine(string connectionString) : Engine
{
    // Any fixed number; instances that start at once wait on it in turn before they look at the schema.
    internal const long SchemaLock = 0x56616e7472656c;

    // The class of the states that say that the connection failed.
    private const string ConnectionExceptions = "08";

    // Unless the connection says otherwise, each connection prepares the queries that it runs often, so that the few short
    // ones of a ranking page are not planned again at every call.
    private const int PreparedQueries = 64;

    private const int SkipCancellationWait = -1;

    // Opening a connection takes some milliseconds, even to another machine.
    private const int ConnectSeconds = 1;

    private const int WaitForEver = 0;

    // How long after a transaction's start a call waits for the answer to its commit; giving up costs two more waits for a
    // connection, which leaves the answer to the call within the game's 15 s.
    private static readonly TimeSpan CommitAnswer = TimeSpan.FromSeconds(12.5);

    private static readonly string CommitInTime = $"""
        DO $$BEGIN
            IF clock_timestamp() > now() + interval '{(int)Database.Patience.TotalSeconds} seconds' THEN
                RAISE EXCEPTION 'the call gave up before its commit came' USING ERRCODE = '{PostgresErrorCodes.QueryCanceled}';
            END IF;
        END$$;
        COMMIT
        """;

    // The calls' connections wait no longer than their patience.
    private readonly NpgsqlDataSource calls = Connect(connectionString, Database.Patience);

    public override IReadOnlyList<string> Steps => PostgresSteps.All;

    public override string NextScoreSequence => "nextval(pg_get_serial_sequence('scores', 'sequence'))";

    // Opened synchronously, a connection to a server that took it but does not answer can wait past its timeout, in the
    // exchange that sets up encryption; opened asynchronously, it keeps to it.
    public override DbConnection Open(TimeSpan patience) => calls.OpenConnectionAsync().AsTask().GetAwaiter().GetResult();

    // A connection of its own, outside the pool, whatever time limit the connection string or the server gives.
    public override DbConnection OpenWithoutTimeLimit()
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString) { CommandTimeout = 0, Pooling = false };
        settings.Options = $"{settings.Options} -c statement_timeout=0 -c lock_timeout=0";
        var connection = new NpgsqlConnection(settings.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public override DbTransaction BeginSnapshot(DbConnection db) => db.BeginTransaction(IsolationLevel.RepeatableRead);

    // Each query costs a trip to the server, so the schema's function reads all sizes of block in one.
    public override (int Score, long Above)? FindPageStart(DbConnection db, int level, long skipped) =>
        db.Query<(int Score, long Above)>(
            "SELECT score, above FROM find_page_start(@level, @skipped)", new { level, skipped }).ToList() is [var start]
            ? start
            : null;

    public override IDisposable TakeWriterTurn(TimeSpan patience, CancellationToken answering) => NoTurn.Instance;

    // The server holds the transaction to the patience by its own clock, from the transaction's first query: a commit that it
    // gets later ends the transaction without storing it. One that it has begun to store when it stops answering is stored
    // once it goes on, and only its answer tells: so the call waits for it as long as the game still waits for the call.
    public override void Commit(DbTransaction transaction, TimeSpan left)
    {
        using var commit = new NpgsqlCommand(CommitInTime, (NpgsqlConnection)transaction.Connection!, (NpgsqlTransaction)transaction)
        {
            CommandTimeout = WaitForEver,
        };
        using var giveUp = new CancellationTokenSource(left - Database.Patience + CommitAnswer);
        try
        {
            commit.ExecuteNonQueryAsync(giveUp.Token).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException) when (giveUp.IsCancellationRequested)
        {
            throw new TimeoutException("the database did not answer the commit");
        }
    }

    public override void LockSchema(DbConnection db, Func<IDisposable> waiting)
    {
        if (!db.ExecuteScalar<bool>("SELECT pg_try_advisory_xact_lock(@SchemaLock)", new { SchemaLock }))
        {
            using (waiting())
                db.Execute("SELECT pg_advisory_xact_lock(@SchemaLock)", new { SchemaLock });
        }

        db.Execute("CREATE TABLE IF NOT EXISTS schema_version (version integer NOT NULL)");
    }

    // The cascade would take the blocks a level at a time in the order in which the plan finds the scores, so that two
    // deletions could each hold a block that the other wants next. Taken here first, in the blocks' order, which is also the
    // order of the trigger's for one score, no two writes can each wait for the other. The account comes first, so that no
    // new score of its player takes a block meanwhile, and then its scores, so that none of them changes.
    public override void TakeForDeletion(DbConnection db, long accountId) => db.Execute(
        """
        SELECT FROM accounts WHERE id = @accountId FOR UPDATE;
        SELECT FROM scores WHERE account_id = @accountId ORDER BY level FOR UPDATE;
        SELECT FROM score_blocks
        WHERE (level, bits, block) IN (
            SELECT level, bits, score >> bits FROM scores CROSS JOIN unnest(ARRAY[0, 6, 12, 18, 24]) AS bits
            WHERE account_id = @accountId)
        ORDER BY level, bits, block
        FOR UPDATE;
        """,
        new { accountId });

    public override int ReadVersion(DbConnection db) =>
        db.ExecuteScalar<int>("SELECT COALESCE(MAX(version), 0) FROM schema_version");

    public override void WriteVersion(DbConnection db, int version)
    {
        db.Execute("DELETE FROM schema_version");
        db.Execute("INSERT INTO schema_version (version) VALUES (@version)", new { version });
    }

    public override StorageFailure? Classify(Exception failure) => failure switch
    {
        PostgresException { SqlState: var state } => state switch
        {
            PostgresErrorCodes.UniqueViolation => StorageFailure.Duplicate,
            PostgresErrorCodes.DeadlockDetected or PostgresErrorCodes.SerializationFailure => StorageFailure.Conflict,
            PostgresErrorCodes.ForeignKeyViolation => StorageFailure.OwnerGone,
            PostgresErrorCodes.DiskFull or PostgresErrorCodes.ReadOnlySqlTransaction => StorageFailure.Unwritable,
            PostgresErrorCodes.AdminShutdown or PostgresErrorCodes.CrashShutdown or PostgresErrorCodes.CannotConnectNow
                or PostgresErrorCodes.TooManyConnections or PostgresErrorCodes.QueryCanceled => StorageFailure.Unreachable,
            _ when state.StartsWith(ConnectionExceptions, StringComparison.Ordinal) => StorageFailure.Unreachable,
            _ => null,
        },
        // Refused, dropped or timed out, the connection pool's wait included.
        NpgsqlException { IsTransient: true } => StorageFailure.Unreachable,
        _ => null,
    };

    public override void Dispose() => calls.Dispose();

    private static NpgsqlDataSource Connect(string connectionString, TimeSpan patience)
    {
        var builder = new NpgsqlDataSourceBuilder(connectionString);
        var settings = builder.ConnectionStringBuilder;
        if (settings.MaxAutoPrepare == 0)
            settings.MaxAutoPrepare = PreparedQueries;

        // A query that gives up is cancelled on a connection of its own, to which the server may not answer either: that costs
        // a wait for the connection and one for its reply, each as long as opening a connection may take. The connection then
        // breaks without waiting for the query's own reply, and the server ends its transaction, which was never told to commit.
        settings.Timeout = AtMost(settings.Timeout, ConnectSeconds);
        settings.CommandTimeout = AtMost(settings.CommandTimeout, (int)patience.TotalSeconds - (2 * settings.Timeout));
        settings.CancellationTimeout = SkipCancellationWait;
        return builder.Build();
    }

    // 0 would wait for ever.
    private static int AtMost(int given, int seconds) => given > 0 ? Math.Min(given, seconds) : seconds;

    private sealed class NoTurn : IDisposable
    {
        public static readonly NoTurn Instance = new();

        public void Dispose()
        {
        }
    }
}
