namespace nl.Orvek.Engine;

/// <summary>Rasters of plain images as they last looked, each dropped after a frame in which it was not drawn.</summary>
internal sealed class KeptRasters : IDisposable
{
    private readonly Dictionary<PlainLook, (Raster Raster, long LastUsed)> _rasters = [];
    private readonly List<PlainLook> _unused = [];
    private long _frame;

    /// <summary>The look as pixels, painted now if it was not kept.</summary>
    public Raster Get(PlainLook look, Painter painter)
    {
        var raster = _rasters.TryGetValue(look, out var kept) ? kept.Raster : Paint(look, painter);
        _rasters[look] = (raster, _frame);
        return raster;
    }

    private static Raster Paint(PlainLook look, Painter painter) => new(look.Size.Width, look.Size.Height, canvas =>
    {
        canvas.SetMatrix(look.ToRaster.ToSkia());
        look.Paint(canvas, painter);
    });

    public void EndFrame()
    {
        foreach (var (look, kept) in _rasters)
        {
            if (kept.LastUsed < _frame)
                _unused.Add(look);
        }
        foreach (var look in _unused)
        {
            _rasters[look].Raster.Dispose();
            _rasters.Remove(look);
        }
        _unused.Clear();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var (raster, _) in _rasters.Values)
            raster.Dispose();
        _rasters.Clear();
    }
}
