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

    /// <summary>
    /// The longest that a call waits on the database, for its turn to write and for each answer, before it is told that the
    /// database is unavailable: well below the game's own wait for a call, so that a player is told what became of a change.
    /// Only a commit that was sent is waited for longer, as its answer alone tells whether the change is stored, and the
    /// schema's steps have no time limit.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan RetriedWithin = TimeSpan.FromSeconds(2);

    private readonly Engine engine;
    private readonly Outage outage;
    private readonly ILogger log;
    private readonly SemaphoreSlim probing = new(1, 1);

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

    /// <summary>Cancelled once the database is noted as not answering, until it answers again.</summary>
    public CancellationToken Answering => outage.Answering;

    public T Read<T>(Func<DbConnection, T> query) => Watched(change: false, () =>
    {
        using var db = engine.Open(Patience);
        return query(db);
    });

    /// <summary>Runs queries that must agree with each other on one moment of the database, however it is written meanwhile.</summary>
    public T ReadSnapshot<T>(Func<DbConnection, T> query) => Watched(change: false, () =>
    {
        using var db = engine.Open(Patience);
        using var snapshot = engine.BeginSnapshot(db);
        return query(db);
    });

    /// <summary>Runs a change as one transaction: if it throws, or gives up waiting, nothing of it stays.</summary>
    public T Write<T>(Func<DbConnection, T> change) => Change(change, Patience);

    /// <summary>
    /// True when the database answers a query that reads the tables and, while changes are noted as failing, takes one that
    /// changes nothing.
    /// </summary>
    public bool Answers()
    {
        try
        {
            Read(db => db.Execute("SELECT 1 FROM accounts LIMIT 1"));
            return !outage.ChangesFail || TakesAChange();
        }
        catch (Exception failure) when (failure is DbException or InvalidOperationException or TimeoutException or IOException)
        {
            return false;
        }
    }

    // A wait that ran out is the database's as much as a dropped connection is.
    public StorageFailure? Classify(Exception failure) =>
        failure is TimeoutException ? StorageFailure.Unreachable : engine.Classify(failure);

    /// <summary>
    /// The waits for the turn, for the database and for the commit share the patience. A turn that does not
    /// come in time is held by a change that waits on the database itself, and that one notes the outage.
    /// </summary>
    private T Change<T>(Func<DbConnection, T> change, TimeSpan patience)
    {
        var started = Stopwatch.GetTimestamp();
        using var turn = engine.TakeWriterTurn(patience, outage.Answering);
        return Watched(change: true, () =>
        {
            using var db = engine.Open(patience - Stopwatch.GetElapsedTime(started));
            var begun = Stopwatch.GetTimestamp();
            using var transaction = db.BeginTransaction();
            var result = change(db);
            engine.Commit(transaction, patience - Stopwatch.GetElapsedTime(begun));
            return result;
        });
    }

    // One check at a time tries it: the others would only wait behind it.
    private bool TakesAChange()
    {
        if (!probing.Wait(0))
            return false;
        try
        {
            return Write(_ => true);
        }
        finally
        {
            probing.Release();
        }
    }

    private T Watched<T>(bool change, Func<T> work)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            var result = Retried(work);
            outage.Passed(started, change);
            return result;
        }
        catch (Exception failure) when (Classify(failure) == StorageFailure.Unreachable)
        {
            outage.Failed(failure, started, change);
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

    public void Dispose()
    {
        engine.Dispose();
        probing.Dispose();
    }

    // Several instances may start at once on one server: a lock lets one of them take the schema through its steps.
    private void Migrate() => Watched(change: true, new SchemaUpgrade(engine, log).Run);
}
