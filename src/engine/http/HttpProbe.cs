using System.Diagnostics;

namespace nl.Orvek.Engine;

/// <summary>
/// A GET that only tells whether anything answered, such as a server that is up. It is kept and sent again once it has ended:
/// sending it allocates nothing on the game thread, as the request is made and awaited on the thread pool. Like an
/// <see cref="HttpCall"/>, what it shows changes only between frames, and it has no time limit of its own.
/// </summary>
public sealed class HttpProbe : IThreadPoolWorkItem
{
    // Guards the exchange, and is pulsed when it has ended. A monitor, unlike a slim event, allocates nothing the first
    // time that a host blocks on it.
    private readonly object _gate = new();
    private readonly Canceller _canceller;
    private string _url = "";

    // Made, awaited and cancelled on the pool only, under the gate.
    private Exchange? _exchange;
    private volatile bool _isEnded = true;
    private volatile bool _isGivenUp;
    private volatile bool _isCancelQueued;
    private volatile bool _answered;
    private bool _isWatched;

    public HttpProbe() => _canceller = new Canceller(this);

    public bool IsDone { get; private set; }

    /// <summary>Whether any answer came, an error status or a redirect included.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>Whether it can be sent: it never was, or it has been seen to end and nothing of it is left on the pool.</summary>
    public bool IsFree => !_isWatched && !_isCancelQueued && _isEnded;

    public void Send(string url)
    {
        if (!IsFree)
            throw new InvalidOperationException($"The probe of {_url} is still under way.");
        (_url, _isGivenUp, IsDone, IsAnswered, _isWatched, _isEnded) = (url, false, false, false, true, false);
        Runtime.Current.Http.Watch(this);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Stops waiting for an answer. It stays not done, and is free again once the pool has let go of the request.</summary>
    public void GiveUp()
    {
        if (_isGivenUp || _isEnded)
            return;
        (_isGivenUp, _isCancelQueued) = (true, true);
        ThreadPool.UnsafeQueueUserWorkItem(_canceller, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => _ = ExchangeAsync();

    /// <summary>Blocks until it has ended, for at most the time given; none, or less, only looks.</summary>
    internal bool WaitUntilEnded(TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            while (!_isEnded)
            {
                var left = limit - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || !Monitor.Wait(_gate, left))
                    return _isEnded;
            }
        }
        return true;
    }

    /// <summary>Shows what has happened since the last frame.</summary>
    /// <returns>Whether anything more can happen.</returns>
    internal bool Refresh()
    {
        if (!_isEnded)
            return true;
        if (!_isGivenUp)
            (IsDone, IsAnswered) = (true, _answered);
        _isWatched = false;
        return false;
    }

    private async Task ExchangeAsync()
    {
        try
        {
            Exchange exchange;
            lock (_gate)
            {
                _exchange = exchange = new Exchange("GET", _url, [], body: null);
                if (_isGivenUp)
                    exchange.Cancel();
            }
            var (status, _, _) = await exchange.Finished.ConfigureAwait(false);
            _answered = status != 0;
        }
        finally
        {
            lock (_gate)
            {
                (_exchange, _isEnded) = (null, true);
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Cancel()
    {
        lock (_gate)
            _exchange?.Cancel();
        _isCancelQueued = false;
    }

    /// <summary>Kept, so that giving up queues no new work item.</summary>
    private sealed class Canceller(HttpProbe probe) : IThreadPoolWorkItem
    {
        public void Execute() => probe.Cancel();
    }
}
