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

    private readonly NpgsqlDataSource source = Connect(connectionString);

    public override IReadOnlyList<string> Steps => PostgresSteps.All;

    public override string NextScoreSequence => "nextval(pg_get_serial_sequence('scores', 'sequence'))";

    public override DbConnection Open() => source.OpenConnection();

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

    public override IDisposable TakeWriterTurn() => NoTurn.Instance;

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
                or PostgresErrorCodes.TooManyConnections => StorageFailure.Unreachable,
            _ when state.StartsWith(ConnectionExceptions, StringComparison.Ordinal) => StorageFailure.Unreachable,
            _ => null,
        },
        // Refused, dropped or timed out, the connection pool's wait included.
        NpgsqlException { IsTransient: true } => StorageFailure.Unreachable,
        _ => null,
    };

    public override void Dispose() => source.Dispose();

    private static NpgsqlDataSource Connect(string connectionString)
    {
        var builder = new NpgsqlDataSourceBuilder(connectionString);
        if (builder.ConnectionStringBuilder.MaxAutoPrepare == 0)
            builder.ConnectionStringBuilder.MaxAutoPrepare = PreparedQueries;
        return builder.Build();
    }

    private sealed class NoTurn : IDisposable
    {
        public static readonly NoTurn Instance = new();

        public void Dispose()
        {
        }
    }
}
