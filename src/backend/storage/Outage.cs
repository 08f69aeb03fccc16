using System.Diagnostics;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// Tells the log when the database stops being reachable and when it answers again, in one line each, however many calls fail
/// in between.
/// </summary>
internal sealed class Outage(ILogger log)
{
    private readonly Lock _lock = new();

    // When the outage was noted, as a timestamp; 0 while the database answers.
    private long _began;

    // When the last outage ended: work that began before then and failed after was caught in it, and starts no new one.
    private long _ended;

    // Whether a change was what failed: reads may go on passing while changes cannot get in, as on a file that another process
    // keeps locked, so then only a change that passes ends the outage.
    private bool _changesFail;

    private CancellationTokenSource _answering = new();

    /// <summary>Cancelled when an outage is noted; a new one takes its place when it ends.</summary>
    public CancellationToken Answering => Volatile.Read(ref _answering).Token;

    /// <summary>Whether an outage that a change met is noted, which only a change that passes can end.</summary>
    public bool ChangesFail => Volatile.Read(ref _began) != 0 && Volatile.Read(ref _changesFail);

    public void Failed(Exception failure, long started, bool change)
    {
        if (Volatile.Read(ref _began) != 0 || started < Volatile.Read(ref _ended))
            return;
        lock (_lock)
        {
            if (_began != 0 || started < _ended)
                return;
            _began = Stopwatch.GetTimestamp();
            _changesFail = change;
            log.LogWarning("The database cannot be reached ({Reason}); until it can, calls are answered 503", Reason(failure));
            _answering.Cancel();
        }
    }

    /// <summary>
    /// Notes work that succeeded. Only work that began after the outage was noted proves that it has ended: work that began
    /// before may have been answered just before the database went.
    /// </summary>
    public void Passed(long started, bool change)
    {
        if (Volatile.Read(ref _began) is 0 || started < _began)
            return;
        lock (_lock)
        {
            if (_began == 0 || started < _began || (_changesFail && !change))
                return;
            log.LogWarning("The database answers again, after {Seconds:0.0} s", Stopwatch.GetElapsedTime(_began).TotalSeconds);
            _began = 0;
            _ended = Stopwatch.GetTimestamp();
            Volatile.Write(ref _answering, new CancellationTokenSource());
        }
    }

    private static string Reason(Exception failure) =>
        (failure.InnerException is { } cause ? $"{failure.Message}: {cause.Message}" : failure.Message).ReplaceLineEndings(" ");
}
