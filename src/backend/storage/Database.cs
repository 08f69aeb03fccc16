using System.Data.Common;
using System.Diagnostics;
using Dapper;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// The database, on SQLite in the data folder or on the PostgreSQL server that the options name. Every piece of work takes a
/// connection of its own, so readers never wait behind each other. A database that cannot be reached is noted once until it
/// answers again.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// The longest that a call waits on the database, for its turn to write and for each answer, before it is told that the
    /// database is unavailable: well below the game's own wait for a call, so that a player is told what became of a change.
    /// Only the schema's steps wait as long as they take.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Engine engine;
    private readonly Outage outage;

    public Database(BackendOptions options, ILogger<Database> log)
    {
        outage = new Outage(log);
        engine = options.Database is { } connection
            ? new PostgresEngine(connection)
            : new SqliteEngine(options.DataDirectory, log);
        try
        {
            Migrate();
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    internal Engine Engine => engine;

    public string NextScoreSequence => engine.NextScoreSequence;

    /// <summary>Cancelled once the database is noted as not answering, until it answers again.</summary>
    public CancellationToken Answering => outage.Answering;

    public T Read<T>(Func<DbConnection, T> query) => Watched(() =>
    {
        using var db = engine.Open(Patience);
        return query(db);
    });

    /// <summary>Runs queries that must agree with each other on one moment of the database, however it is written meanwhile.</summary>
    public T ReadSnapshot<T>(Func<DbConnection, T> query) => Watched(() =>
    {
        using var db = engine.Open(Patience);
        using var snapshot = engine.BeginSnapshot(db);
        return query(db);
    });

    /// <summary>Runs a change as one transaction: if it throws, or gives up waiting, nothing of it stays.</summary>
    public T Write<T>(Func<DbConnection, T> change) => Watched(() => Change(change, Patience));

    /// <summary>True when the database answers a query that reads the tables.</summary>
    public bool Answers()
    {
        try
        {
            Read(db => db.Execute("SELECT 1 FROM accounts LIMIT 1"));
            return true;
        }
        catch (Exception failure) when (failure is DbException or InvalidOperationException or TimeoutException or IOException)
        {
            return false;
        }
    }

    // A wait that ran out is the database's as much as a dropped connection is.
    public StorageFailure? Classify(Exception failure) =>
        failure is TimeoutException ? StorageFailure.Unreachable : engine.Classify(failure);

    /// <summary>The waits for the turn and for the database share the patience, when there is one.</summary>
    private T Change<T>(Func<DbConnection, T> change, TimeSpan? patience)
    {
        var started = Stopwatch.GetTimestamp();
        using var turn = engine.TakeWriterTurn(patience);
        using var db = engine.Open(patience - Stopwatch.GetElapsedTime(started));
        using var transaction = db.BeginTransaction();
        var result = change(db);
        engine.Commit(transaction);
        return result;
    }

    private T Watched<T>(Func<T> work)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            var result = work();
            outage.Passed(started);
            return result;
        }
        catch (Exception failure) when (Classify(failure) == StorageFailure.Unreachable)
        {
            outage.Failed(failure);
            throw;
        }
    }

    public void Dispose() => engine.Dispose();

    // Several instances may start at once on one server: the lock lets one of them take the schema through its steps. Neither
    // the wait for the lock nor the steps are held to the calls' patience.
    private void Migrate() => Watched(() => Change(TakeThroughSteps, patience: null));

    private int TakeThroughSteps(DbConnection db)
    {
        engine.LockSchema(db);
        var version = engine.ReadVersion(db);
        if (version > engine.Steps.Count)
        {
            throw new InvalidOperationException(
                $"the database has version {version} of the schema, newer than this program's {engine.Steps.Count}.");
        }

        foreach (var step in engine.Steps.Skip(version))
            db.Execute(step);
        if (version < engine.Steps.Count)
            engine.WriteVersion(db, engine.Steps.Count);
        return version;
    }
}
