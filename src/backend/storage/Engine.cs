using System.Data.Common;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// What differs between the database engines: how connections are made, the steps of the schema, how a failure is told, and
/// how a ranking page's start is found. The stores' queries are the same on every engine.
/// </summary>
internal abstract class Engine : IDisposable
{
    /// <summary>The steps that take a database from one version of the schema to the next; step 1 makes the tables.</summary>
    public abstract IReadOnlyList<string> Steps { get; }

    /// <summary>An expression for the next number in the order in which scores were set.</summary>
    public abstract string NextScoreSequence { get; }

    /// <summary>
    /// A connection of its own for one piece of work; disposing it gives it back. It waits at most about the patience for the
    /// database to answer each query, and a query that gives up leaves nothing of its transaction to be committed.
    /// </summary>
    public abstract DbConnection Open(TimeSpan patience);

    /// <summary>
    /// A connection of its own whose queries may take as long as they need, for the steps of the schema and the wait for them.
    /// </summary>
    public abstract DbConnection OpenWithoutTimeLimit();

    /// <summary>
    /// Begins a transaction whose queries all see the database as it was at its first, while writers go on without waiting.
    /// </summary>
    public abstract DbTransaction BeginSnapshot(DbConnection db);

    /// <summary>
    /// In a snapshot, the score at which the ranking of a level goes on after the first <paramref name="skipped"/> players, with
    /// the number of players who have a better one; null when there are no more. It adds up the counts of
    /// <c>score_blocks</c>, widest blocks first.
    /// </summary>
    public abstract (int Score, long Above)? FindPageStart(DbConnection db, int level, long skipped);

    /// <summary>
    /// Waits until this process may write, where the engine takes a single writer, or throws <see cref="TimeoutException"/>
    /// after the patience, or once an outage is noted while another writer has the turn; disposing lets the next one in.
    /// </summary>
    public abstract IDisposable TakeWriterTurn(TimeSpan patience, CancellationToken answering);

    /// <summary>
    /// Commits. Given what is <paramref name="left"/> of the patience since the transaction began, a commit that the database
    /// only gets once that has passed, as after a pause, is not stored, and the call does not wait for ever for the answer: a
    /// call that gave up was told that its change failed.
    /// </summary>
    public virtual void Commit(DbTransaction transaction, TimeSpan left) => transaction.Commit();

    /// <summary>
    /// In a transaction, keeps every other process from changing the schema until it ends. While another process keeps it,
    /// waits under what <paramref name="waiting"/> gives.
    /// </summary>
    public abstract void LockSchema(DbConnection db, Func<IDisposable> waiting);

    /// <summary>
    /// In a transaction that deletes the account, takes first the rows that the deletion changes, in the order in which every
    /// write takes them: the account, its scores and the blocks of <c>score_blocks</c> that count them.
    /// </summary>
    public abstract void TakeForDeletion(DbConnection db, long accountId);

    public abstract int ReadVersion(DbConnection db);

    public abstract void WriteVersion(DbConnection db, int version);

    /// <summary>Names what went wrong when a query failed in a way that a request can be told, or null.</summary>
    public abstract StorageFailure? Classify(Exception failure);

    public abstract void Dispose();
}
