using System.Threading.RateLimiting;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>
/// A fixed window for each key that calls come under, made at the key's first call and let go once it has been idle for a whole
/// window. Calls under no key pass. The partitioned limiter that comes with the rate limiting library does the same, but its
/// clock wakes ten times a second for as long as the server runs, which in the game's built-in backend costs a share of a
/// core while nobody calls; the windows here have only their own clocks, one tick a window, and only while they exist.
/// </summary>
internal sealed class KeyedWindows<TResource>(Func<TResource, string?> keyOf, int limit, TimeSpan window, TimeProvider clock)
    : PartitionedRateLimiter<TResource>
{
    // The library refuses to replenish a window by hand before its own clock says that the window has passed, so its windows
    // are made as short as it allows, and the ticks of the given clock replenish them.
    private static readonly TimeSpan LibraryWindow = TimeSpan.FromTicks(1);

    private readonly Dictionary<string, Window> _windows = [];
    private readonly Lock _lock = new();

    protected override RateLimitLease AttemptAcquireCore(TResource resource, int permitCount)
    {
        if (keyOf(resource) is not { } key)
            return Passed.Lease;
        // A window is only let go under the lock, so none is taken from under a caller.
        lock (_lock)
        {
            var taken = WindowOf(key);
            var lease = taken.Limiter.AttemptAcquire(permitCount);
            return lease.IsAcquired ? lease : new Refused(taken.Ends - clock.GetUtcNow());
        }
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        TResource resource, int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(resource, permitCount));

    public override RateLimiterStatistics? GetStatistics(TResource resource)
    {
        if (keyOf(resource) is not { } key)
            return null;
        lock (_lock)
            return _windows.GetValueOrDefault(key)?.Limiter.GetStatistics();
    }

    protected override void Dispose(bool disposing)
    {
        lock (_lock)
        {
            foreach (var each in _windows.Values)
                each.Dispose();
            _windows.Clear();
        }
    }

    private Window WindowOf(string key)
    {
        if (!_windows.TryGetValue(key, out var found))
        {
            var limiter = new FixedWindowRateLimiter(new FixedWindowRateLimiterOptions
            {
                PermitLimit = limit,
                Window = LibraryWindow,
                QueueLimit = 0,
                AutoReplenishment = false,
            });
            Window? made = null;
            var timer = clock.CreateTimer(_ => Tick(key, made!), null, window, window);
            made = new Window(limiter, timer, clock.GetUtcNow() + window);
            _windows.Add(key, found = made);
        }
        return found;
    }

    // A window that no call has taken from since the last tick has been idle for a whole window: a new one would start as full.
    private void Tick(string key, Window ticked)
    {
        lock (_lock)
        {
            // A tick may come just after its window was let go, and another taken its key.
            if (_windows.GetValueOrDefault(key) != ticked)
                return;
            if (ticked.Limiter.GetStatistics()?.CurrentAvailablePermits == limit)
            {
                _windows.Remove(key);
                ticked.Dispose();
            }
            else
            {
                ticked.Limiter.TryReplenish();
                ticked.Ends = clock.GetUtcNow() + window;
            }
        }
    }

    private sealed class Window(FixedWindowRateLimiter limiter, ITimer timer, DateTimeOffset ends) : IDisposable
    {
        public FixedWindowRateLimiter Limiter => limiter;

        /// <summary>When the window is next replenished, by the tick that is due then.</summary>
        public DateTimeOffset Ends { get; set; } = ends;

        public void Dispose()
        {
            timer.Dispose();
            limiter.Dispose();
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

    /// <summary>The lease of a call over the limit: it may try again once what is left of its window has passed.</summary>
    private sealed class Refused(TimeSpan left) : RateLimitLease
    {
        public override bool IsAcquired => false;

        public override IEnumerable<string> MetadataNames => [MetadataName.RetryAfter.Name];

        // A tick may come a little late.
        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = metadataName == MetadataName.RetryAfter.Name ? (left > TimeSpan.Zero ? left : TimeSpan.Zero) : null;
            return metadata is not null;
        }
    }
}
