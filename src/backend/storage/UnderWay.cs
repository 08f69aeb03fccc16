using System.Diagnostics;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// Says in the log that something is under way, and again every so often until it is disposed, with the time it has taken.
/// </summary>
internal sealed class UnderWay : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    private readonly Timer timer;

    public UnderWay(ILogger log, string what)
    {
        var started = Stopwatch.GetTimestamp();
        log.LogInformation("{What}", what);
        timer = new Timer(
            _ => log.LogInformation("{What}: {Seconds:0} s so far", what, Stopwatch.GetElapsedTime(started).TotalSeconds),
            state: null,
            Every,
            Every);
    }

    public void Dispose() => timer.Dispose();
}
