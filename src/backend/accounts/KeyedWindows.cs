using System.Threading.RateLimiting;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>
/// A fixed window for each key that calls come under, made at the key's first call and let go once it has been idle for a whole
/// window. Calls under no key pass. The partitioned limiter that comes with the rate limiting library does the same, but its
/// clock wakes ten times a second for as long as the server runs, which in the game's built-in backend costs a share of a
/// core while nobody calls; the windows here have only their own clocks, one tick a window, and only while they exist.
/// </summary>
internal sealed class KeyedWindows<TResource>(Func<TResource, string?> keyOf, int limit, TimeSpan window)
    : PartitionedRateLimiter<TResource>
{
    private readonly Dictionary<string, FixedWindowRateLimiter> _windows = [];
    private readonly Lock _lock = new();
    private long _lastSweep = Environment.TickCount64;

    protected override RateLimitLease AttemptAcquireCore(TResource resource, int permitCount)
    {
        if (keyOf(resource) is not { } key)
            return Passed.Lease;
        // A window is only let go under the lock, so none is taken from under a caller.
        lock (_lock)
            return WindowOf(key).AttemptAcquire(permitCount);
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        TResource resource, int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(resource, permitCount));

    public override RateLimiterStatistics? GetStatistics(TResource resource)
    {
        if (keyOf(resource) is not { } key)
            return null;
        lock (_lock)
            return _windows.GetValueOrDefault(key)?.GetStatistics();
    }

    protected override void Dispose(bool disposing)
    {
        lock (_lock)
        {
            foreach (var limiter in _windows.Values)
                limiter.Dispose();
            _windows.Clear();
        }
    }

    private FixedWindowRateLimiter WindowOf(string key)
    {
        if (Environment.TickCount64 - _lastSweep > window.TotalMilliseconds)
            LetGoOfIdleWindows();
        if (!_windows.TryGetValue(key, out var limiter))
        {
            limiter = new FixedWindowRateLimiter(new FixedWindowRateLimiterOptions
            {
                PermitLimit = limit,
                Window = window,
                QueueLimit = 0,
            });
            _windows.Add(key, limiter);
        }
        return limiter;
    }

    private void LetGoOfIdleWindows()
    {
        _lastSweep = Environment.TickCount64;
        foreach (var (key, limiter) in _windows)
        {
            if (limiter.IdleDuration > window)
            {
                _windows.Remove(key);
                limiter.Dispose();
            }
        }
    }

    /// <summary>The lease of a call that no window counts.</summary>
    private sealed class Passed : RateLimitLease
    {
        public static readonly Passed Lease = new();

        public override bool IsAcquired => true;

        public override IEnumerable<string> MetadataNames => [];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }
    }
}
