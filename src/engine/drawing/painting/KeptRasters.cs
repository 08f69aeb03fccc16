using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Rasters of plain images as they last looked, each set aside after a frame in which it was not drawn. A few of those are
/// kept to be painted over for a later look of their size, so that a panel whose text changes allocates nothing.
/// </summary>
internal sealed class KeptRasters(RasterTally tally) : IDisposable
{
    private const int MostSpares = 4;

    /// <summary>While frames are drawn in part, what was not drawn may still be showing, up to this many looks.</summary>
    private const int MostKeptUnseen = 64;

    private readonly Dictionary<PlainLook, Kept> _kept = [];
    private readonly List<PlainLook> _unused = [];
    private readonly List<Kept> _spares = [];
    private long _frame;

    /// <summary>The looks kept, and the spares to paint others over.</summary>
    public int Count => _kept.Count + _spares.Count;

    /// <summary>The look as pixels, painted now if it was not kept.</summary>
    public Raster Get(PlainLook look, Painter painter)
    {
        if (!_kept.TryGetValue(look, out var kept))
        {
            kept = TakeSpare(look.Size) ?? new Kept(new Raster(look.Size.Width, look.Size.Height, tally));
            kept.Paint(look, painter);
            _kept[look] = kept;
        }
        kept.LastUsed = _frame;
        return kept.Raster;
    }

    /// <param name="isWhole">Whether the frame was drawn whole, so that a look that it did not draw is no longer seen.</param>
    public void EndFrame(bool isWhole)
    {
        _frame++;
        if (!isWhole && _kept.Count <= MostKeptUnseen)
            return;
        foreach (var (look, kept) in _kept)
        {
            if (kept.LastUsed < _frame - 1)
                _unused.Add(look);
        }
        foreach (var look in _unused)
        {
            if (_spares.Count == MostSpares)
            {
                _spares[0].Dispose();
                _spares.RemoveAt(0);
            }
            _spares.Add(_kept[look]);
            _kept.Remove(look);
        }
        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var kept in _kept.Values.Concat(_spares))
            kept.Dispose();
        _kept.Clear();
        _spares.Clear();
    }

    private Kept? TakeSpare(SKSizeI size)
    {
        for (var i = 0; i < _spares.Count; i++)
        {
            var spare = _spares[i];
            if (spare.Raster.Width == size.Width && spare.Raster.Height == size.Height)
            {
                _spares.RemoveAt(i);
                return spare;
            }
        }
        return null;
    }

    private sealed class Kept(Raster raster) : IDisposable
    {
        private readonly SKSurface _surface = raster.CreateSurface();

        public Raster Raster => raster;
        public long LastUsed { get; set; }

        // Held, or Skia's wrapper of it could be collected and made again.
        private SKCanvas Canvas => field ??= _surface.Canvas;

        public void Paint(PlainLook look, Painter painter)
        {
            Canvas.Clear(SKColors.Transparent);
            Canvas.SetMatrix(look.ToRaster.ToSkia());
            look.Paint(Canvas, painter);
            raster.ForgetOpacity();
        }

        public void Dispose()
        {
            _surface.Dispose();
            raster.Dispose();
        }
    }
}
