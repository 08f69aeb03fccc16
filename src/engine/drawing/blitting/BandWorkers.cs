namespace nl.Orvek.Engine;

/// <summary>What <see cref="BandWorkers"/> share out: bands that can be drawn in any order, each by one thread.</summary>
internal interface IBands
{
    void Draw(int band);
}

/// <summary>
/// A fixed set of threads that draw bands of the target together with the thread that asks. They start at the first job that
/// has more than one band, sleep between jobs, and only ever touch pixels: no game code runs on them.
/// </summary>
internal sealed class BandWorkers(int count) : IDisposable
{
    /// <summary>No band is left once the state's lower half says this.</summary>
    private const long Closed = int.MaxValue;

    private readonly SemaphoreSlim _wake = new(0);

    // Released once a job's last band is drawn. It spins a little before it sleeps, so that the thread that asks neither burns its
    // core nor loses its slice on a short job, and unlike an event it allocates nothing the first time that it sleeps.
    private readonly SemaphoreSlim _done = new(0);
    private readonly Thread[] _threads = new Thread[count];
    private IBands _job = null!;
    private int _bands;
    private int _finished;
    private int _asleep;
    private Exception? _failure;
    private bool _isStarted;
    private volatile bool _isDisposed;

    // The job's number in the upper half, the next band to take in the lower one, so that a thread that wakes late can never
    // take a band of a job that has been finished.
    private long _state = Closed;

    /// <summary>
    /// The machine's cores but one for the game's own thread, which draws bands too, and one for its sound: on a busy machine of
    /// 15 cores, 13 drew a 4K frame in two thirds of the time that 8 took.
    /// </summary>
    public static int Available => Math.Max(Environment.ProcessorCount - 2, 0);

    public int Count => count;

    /// <summary>Draws every band, and returns when all are drawn.</summary>
    public void Run(IBands job, int bands)
    {
        if (bands <= 1 || count == 0)
        {
            for (var band = 0; band < bands; band++)
                job.Draw(band);
            return;
        }

        Start();
        (_job, _bands, _finished) = (job, bands, 0);
        Volatile.Write(ref _state, (Volatile.Read(ref _state) >> 32) + 1 << 32);
        // Only as many wake as there are bands for; the others sleep on.
        int sleepers, woken;
        do
        {
            sleepers = Volatile.Read(ref _asleep);
            woken = Math.Min(sleepers, bands - 1);
        }
        while (Interlocked.CompareExchange(ref _asleep, sleepers - woken, sleepers) != sleepers);
        if (woken > 0)
            _wake.Release(woken);

        TakeBands();
        _done.Wait();
        Volatile.Write(ref _state, Volatile.Read(ref _state) | Closed);
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            throw new InvalidOperationException("A band could not be drawn.", failure);
    }

    public void Dispose()
    {
        _isDisposed = true;
        if (_isStarted)
        {
            _wake.Release(count);
            foreach (var thread in _threads)
                thread.Join();
        }

        // Only once no thread is left that could still be setting it.
        _done.Dispose();
        _wake.Dispose();
    }

    private void Start()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        for (var i = 0; i < count; i++)
        {
            _threads[i] = new Thread(Work) { IsBackground = true, Name = $"Bands {i + 1}" };
            _threads[i].Start();
        }
    }

    private void Work()
    {
        while (true)
        {
            Interlocked.Increment(ref _asleep);
            _wake.Wait();
            if (_isDisposed)
                return;
            TakeBands();
        }
    }

    private void TakeBands()
    {
        while (true)
        {
            var state = Volatile.Read(ref _state);
            var band = (int)(state & Closed);
            if (band >= Volatile.Read(ref _bands))
                return;
            if (Interlocked.CompareExchange(ref _state, state + 1, state) != state)
                continue;
            try
            {
                _job.Draw(band);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, exception, null);
            }
            if (Interlocked.Increment(ref _finished) == _bands)
                _done.Release();
        }
    }
}
