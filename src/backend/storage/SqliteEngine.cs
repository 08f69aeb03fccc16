using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// SQLite in the data folder, in WAL mode: readers go side by side on pooled connections, and writers take turns, as SQLite
/// has a single writer anyway.
/// </summary>
internal sealed class SqliteEngine : Engine
{
    public const string FileName = "backend.db";

    private readonly SemaphoreSlim writer = new(1, 1);
    private readonly string connectionString;

    public SqliteEngine(string dataDirectory, ILogger log)
    {
        var path = Path.Combine(PrivateFiles.CreateFolder(dataDirectory).FullName, FileName);
        if (DatabaseFile.FindDamage(path) is { } damage)
        {
            log.LogError(
                "The database is damaged ({Damage}). It is kept as {Kept}, and an empty one takes its place.",
                damage,
                DatabaseFile.KeepAside(path));
        }

        // SQLite gives its log files the mode of the database's.
        PrivateFiles.Reserve(path);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            ForeignKeys = true,
        }.ToString();
        try
        {
            using var db = Connect();
            db.Execute("PRAGMA journal_mode = WAL");
            if (DatabaseFile.WhyNotWritable(db) is { } reason)
                log.LogWarning("The database {Path} cannot be written ({Reason}); until it can, nothing changes", path, reason);
        }
        catch
        {
            // An empty file is taken for a damaged database, and this one was only reserved.
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                File.Delete(path);
            throw;
        }
    }

    public override IReadOnlyList<string> Steps => SqliteSteps.All;

    // The rowid moves to the end when a better score replaces a row, behind those who reached it earlier.
    public override string NextScoreSequence => "(SELECT COALESCE(MAX(sequence), 0) + 1 FROM scores)";

    /// <summary>Pragmas for every connection from now on; only tests set them, to fill the disk or make it read-only.</summary>
    internal string? Pragmas { get; set; }

    public override DbConnection Open(TimeSpan patience)
    {
        var connection = Connect();

        // How long a query waits for a file that another process keeps locked; 0 would wait for ever.
        connection.DefaultTimeout = Math.Max(1, (int)Math.Ceiling(patience.TotalSeconds));
        return connection;
    }

    // SQLite limits no query's time, only the wait for another process's lock, which here has no limit either.
    public override DbConnection OpenWithoutTimeLimit()
    {
        var connection = Connect();
        connection.DefaultTimeout = 0;
        return connection;
    }

    // In WAL mode a deferred transaction reads from the moment of its first query to its end.
    public override DbTransaction BeginSnapshot(DbConnection db) => ((SqliteConnection)db).BeginTransaction(deferred: true);

    // A query costs no trip to a server here, so the blocks are read a size at a time.
    public override (int Score, long Above)? FindPageStart(DbConnection db, int level, long skipped) =>
        ScoreBlockDescent.Find(db, level, skipped);

    // While an outage is noted, a writer still goes in when the turn is free, to find out whether the file takes changes again;
    // the others would only wait behind it.
    public override IDisposable TakeWriterTurn(TimeSpan patience, CancellationToken answering)
    {
        try
        {
            if (writer.Wait(0) || writer.Wait(patience, answering))
                return new Turn(writer);
        }
        catch (OperationCanceledException) when (answering.IsCancellationRequested)
        {
            // An outage was noted meanwhile, and the writer that has the turn waits on the database.
        }

        throw new TimeoutException("the writer before this one waits on a database that does not answer");
    }

    // A write transaction here begins IMMEDIATE, which already keeps every other writer out.
    public override void LockSchema(DbConnection db, Func<IDisposable> waiting)
    {
    }

    // Writers take turns, so none waits for another's rows.
    public override void TakeForDeletion(DbConnection db, long accountId)
    {
    }

    public override int ReadVersion(DbConnection db) => db.ExecuteScalar<int>("PRAGMA user_version");

    public override void WriteVersion(DbConnection db, int version) => db.Execute($"PRAGMA user_version = {version:D}");

    public override StorageFailure? Classify(Exception failure) => failure switch
    {
        SqliteException { SqliteExtendedErrorCode: SQLITE_CONSTRAINT_UNIQUE or SQLITE_CONSTRAINT_PRIMARYKEY } =>
            StorageFailure.Duplicate,
        SqliteException { SqliteExtendedErrorCode: SQLITE_CONSTRAINT_FOREIGNKEY } => StorageFailure.OwnerGone,
        SqliteException storage when DatabaseFile.IsUnreachable(storage) => StorageFailure.Unreachable,
        SqliteException storage when DatabaseFile.IsUnwritable(storage) => StorageFailure.Unwritable,
        _ => null,
    };

    // Closes the pooled connections, so that the files can be moved or deleted once the service has stopped.
    public override void Dispose()
    {
        using (var connection = new SqliteConnection(connectionString))
            SqliteConnection.ClearPool(connection);
        writer.Dispose();
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // With synchronous FULL a commit is on disk before it returns, and so before its request is answered.
            connection.Execute($"PRAGMA synchronous = FULL; {Pragmas}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private sealed class Turn(SemaphoreSlim writer) : IDisposable
    {
        public void Dispose() => writer.Release();
    }
}
