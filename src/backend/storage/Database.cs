using System.Data.Common;
using System.Diagnostics;
using Dapper;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// The database, on SQLite in the data folder or on the PostgreSQL server that the options name. Every piece of work takes a
/// connection of its own, so readers never wait behind each other. Work that the database ends for its conflict with other
/// work is tried again, a few times. A database that cannot be reached is noted once until it answers again.
/// </summary>
internal sealed class Database : IDisposable
{
    // How often a piece of work is tried when the database ends it for a conflict, the first time included, as long as the
    // tries so far took less than RetriedWithin: a call that meets conflict after conflict still ends in a few seconds.
    private const int Tries = 4;

    // The work that won the conflict is let ahead before the next try, for up to this long times the tries made.
    private const int PauseMilliseconds = 20;

    private static readonly TimeSpan RetriedWithin = TimeSpan.FromSeconds(2);

    private readonly Engine engine;
    private readonly Outage outage;
    private readonly ILogger log;

    public Database(BackendOptions options, ILogger<Database> log)
    {
        this.log = log;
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

    public T Read<T>(Func<DbConnection, T> query) => Watched(() =>
    {
        using var db = engine.Open();
        return query(db);
    });

    /// <summary>Runs queries that must agree with each other on one moment of the database, however it is written meanwhile.</summary>
    public T ReadSnapshot<T>(Func<DbConnection, T> query) => Watched(() =>
    {
        using var db = engine.Open();
        using var snapshot = engine.BeginSnapshot(db);
        return query(db);
    });

    /// <summary>Runs a change as one transaction: if it throws, nothing of it stays.</summary>
    public T Write<T>(Func<DbConnection, T> change) => Watched(() =>
    {
        using var turn = engine.TakeWriterTurn();
        using var db = engine.Open();
        using var transaction = db.BeginTransaction();
        var result = change(db);
        transaction.Commit();
        return result;
    });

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

    public StorageFailure? Classify(Exception failure) => engine.Classify(failure);

    private T Watched<T>(Func<T> work)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            var result = Retried(work);
            outage.Passed(started);
            return result;
        }
        catch (Exception failure) when (engine.Classify(failure) == StorageFailure.Unreachable)
        {
            outage.Failed(failure);
            throw;
        }
    }

    // Each try opens a connection and a transaction of its own, and the one before has left nothing behind.
    private T Retried<T>(Func<T> work)
    {
        var started = Stopwatch.GetTimestamp();
        for (var tried = 1; ; tried++)
        {
            try
            {
                return work();
            }
            catch (Exception failure) when (tried < Tries && Stopwatch.GetElapsedTime(started) < RetriedWithin
                && engine.Classify(failure) == StorageFailure.Conflict)
            {
                log.LogWarning(
                    "The database ended work for its conflict with other work ({Reason}); it is tried again", failure.Message);
                Thread.Sleep(Random.Shared.Next(1, PauseMilliseconds * tried));
            }
        }
    }

    public void Dispose() => engine.Dispose();

    // Several instances may start at once on one server: a lock lets one of them take the schema through its steps.
    private void Migrate() => Watched(new SchemaUpgrade(engine, log).Run);
}
