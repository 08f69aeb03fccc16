namespace nl.Orvek.Engine;

/// <summary>Pictures rasterised at the sizes they are drawn at. Beyond a budget, those unused for longest are dropped.</summary>
internal sealed class RasterCache(RasterTally tally)
{
    private const float BudgetInScreens = 10;

    private readonly Dictionary<(Picture Picture, int Width, int Height), Entry> _rasters = [];
    private float _budget;
    private long _pixels;
    private long _frame;

    public Raster Get(Picture picture, Vector2 size) => Find(picture, size).Raster.Value;

    /// <summary>While the raster is being made on another thread, the nearest in size that there is stands in for it.</summary>
    public Raster GetOrNearest(Picture picture, Vector2 size)
    {
        var wanted = Find(picture, size);
        if (wanted.Raster.IsValueCreated)
            return wanted.Raster.Value;
        wanted.Prepare();
        PictureChanges.NoteStandIn();
        var (nearest, leastOff) = (wanted, float.PositiveInfinity);
        foreach (var (key, entry) in _rasters)
        {
            if (key.Picture == picture && entry.Raster.IsValueCreated && MathF.Abs(key.Width - size.X) < leastOff)
                (nearest, leastOff) = (entry, MathF.Abs(key.Width - size.X));
        }

        nearest.LastUsed = _frame;
        return nearest.Raster.Value;
    }

    public void Prepare(Picture picture, Vector2 size) => Find(picture, size).Prepare();

    /// <summary>Blocks until every raster that is being made ahead on another thread is made.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForPrepared(TimeSpan limit) =>
        Task.WaitAll([.. _rasters.Values.Select(entry => entry.Preparing).OfType<Task>()], limit);

    public void Reset(float screenArea)
    {
        _budget = BudgetInScreens * screenArea;
        DropDownTo(0, usedBefore: long.MaxValue);
    }

    public void EndFrame()
    {
        if (_pixels > _budget)
            DropDownTo(_budget, usedBefore: _frame);
        _frame++;
    }

    private Entry Find(Picture picture, Vector2 size)
    {
        var key = (picture, Width: Math.Max(1, (int)MathF.Round(size.X)), Height: Math.Max(1, (int)MathF.Round(size.Y)));
        if (!_rasters.TryGetValue(key, out var entry))
        {
            _rasters[key] = entry = new Entry(picture, key.Width, key.Height, tally);
            _pixels += key.Width * key.Height;
        }
        entry.LastUsed = _frame;
        return entry;
    }

    private void DropDownTo(float pixels, long usedBefore)
    {
        foreach (var (key, entry) in _rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (_pixels <= pixels || entry.LastUsed >= usedBefore)
                return;
            _rasters.Remove(key);
            _pixels -= key.Width * key.Height;
            entry.Dispose();
        }
    }

    private sealed class Entry(Picture picture, int width, int height, RasterTally tally) : IDisposable
    {
        private Task<Raster>? _preparing;

        public Lazy<Raster> Raster { get; } = new(() => new Raster(picture, width, height, tally));

        public long LastUsed { get; set; }

        public Task? Preparing => _preparing;

        public void Prepare() => _preparing ??= Task.Run(() => Raster.Value);

        /// <summary>Disposes of the raster, or has it disposed of once it is made, if it is being made on another thread.</summary>
        public void Dispose()
        {
            if (Raster.IsValueCreated)
                Raster.Value.Dispose();
            else
                _preparing?.ContinueWith(
                    made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
                    TaskScheduler.Default);
        }
    }
}
