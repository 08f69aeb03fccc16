using System.Diagnostics;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// Says in the log, every so often, that something is still under way and for how long, and when disposed how long it took.
/// What ends within a second says nothing.
/// </summary>
internal sealed class UnderWay : IDisposable
{
    private static readonly TimeSpan First = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    private readonly Lock _lock = new();
    private readonly ILogger log;
    private readonly string what;
    private readonly string took;
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly Timer timer;
    private bool _told;
    private bool _over;

    /// <param name="log">Where it is said.</param>
    /// <param name="what">Says what is under way, before the time so far.</param>
    /// <param name="took">Says what ended, before the time it took.</param>
    public UnderWay(ILogger log, string what, string took)
    {
        this.log = log;
        this.what = what;
        this.took = took;
        timer = new Timer(_ => Tell(), state: null, First, Every);
    }

    public void Dispose()
    {
        timer.Dispose();
        lock (_lock)
        {
            _over = true;
            if (_told)
                log.LogInformation("{Took} {Seconds:0.0} s", took, Stopwatch.GetElapsedTime(started).TotalSeconds);
        }
    }

    private void Tell()
    {
        lock (_lock)
        {
            if (_over)
                return;
            _told = true;
            log.LogInformation("{What}: {Seconds:0} s so far", what, Stopwatch.GetElapsedTime(started).TotalSeconds);
        }
    }
}
