using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>
/// Database calls block their thread, for as long as the database's patience at most. So that calls waiting on a database
/// that does not answer cannot take every thread, the calls that need it go in a few at a time, in three lanes: reads, changes,
/// and the limited calls, which hash passwords, so that no kind waits behind another. The rest never wait. A call waits for its
/// turn without a thread, and only until the database is noted as not answering: it is then answered 503, as it would be in.
/// </summary>
internal sealed class DatabaseGate
{
    private readonly RequestDelegate next;
    private readonly Database database;
    private readonly SemaphoreSlim reads = Lane();
    private readonly SemaphoreSlim changes = Lane();
    private readonly SemaphoreSlim limited = Lane();

    public DatabaseGate(RequestDelegate next, Database database)
    {
        this.next = next;
        this.database = database;

        // The threads that the lanes may hold come on top of those that the pool keeps ready for everything else.
        ThreadPool.GetMinThreads(out var workers, out var completions);
        var needed = Environment.ProcessorCount + (3 * LaneWidth);
        if (workers < needed)
            ThreadPool.SetMinThreads(needed, completions);
    }

    /// <summary>Marks a call that does not touch the database.</summary>
    public static object NoDatabase { get; } = new NeedsNoDatabase();

    private static int LaneWidth => Environment.ProcessorCount;

    public async Task InvokeAsync(HttpContext context)
    {
        if (context.GetEndpoint() is not { } endpoint || endpoint.Metadata.GetMetadata<NeedsNoDatabase>() is not null)
        {
            await next(context);
            return;
        }

        var lane = endpoint.Metadata.GetMetadata<Guarded>() is not null ? limited
            : HttpMethods.IsGet(context.Request.Method) || HttpMethods.IsHead(context.Request.Method) ? reads
            : changes;
        await EnterAsync(lane, context.RequestAborted);
        try
        {
            await next(context);
        }
        finally
        {
            lane.Release();
        }
    }

    private static SemaphoreSlim Lane() => new(LaneWidth, LaneWidth);

    // While an outage is noted, a call still goes in when there is room, to find out whether the database answers again.
    private async Task EnterAsync(SemaphoreSlim lane, CancellationToken aborted)
    {
        if (lane.Wait(0))
            return;
        using var either = CancellationTokenSource.CreateLinkedTokenSource(database.Answering, aborted);
        try
        {
            await lane.WaitAsync(either.Token);
        }
        catch (OperationCanceledException) when (!aborted.IsCancellationRequested)
        {
            throw new TimeoutException("the calls before this one wait on a database that does not answer");
        }
    }

    private sealed class NeedsNoDatabase;
}
