using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Draws pictures from rasters. An upright picture of settled size gets a raster of exactly its pixels, which is both the
/// sharpest and the fastest; one that turns or grows is sampled from the next size up; one far larger than the screen is drawn
/// from its vectors.
/// </summary>
internal sealed class PicturePainter(Painter painter, bool isStill) : IDisposable
{
    private const int MostTints = 256;
    private const float Oversampling = 1.3f;

    // As shares of the screen's area.
    private const float LargeShare = 0.08f;
    private const float LargestRaster = 2.2f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _rasters = new(painter.Rasters);
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private float _screenArea;
    private float _screenScale;

    public void Reset(Letterbox letterbox)
    {
        _screenArea = letterbox.Width * letterbox.Height;
        _screenScale = (float)letterbox.Height / Screen.Height;
        _rasters.Reset(_screenArea);
    }

    public void EndFrame() => _rasters.EndFrame();

    /// <summary>Spreads the picture over an area of the entered space, multiplied by a colour.</summary>
    public void Draw(Picture picture, Rect area, Color tint, ref PictureMotion motion)
    {
        if (!painter.Shows(tint))
            return;
        painter.Reach(area);
        var space = painter.ToTarget;
        var m = Placement(picture, area);
        var scale = ScaleOf(m);
        var size = picture.Size * scale;
        if (!isStill)
        {
            motion.Observe(scale, m.Translation, Time.Frame);
            if (motion.IsSettling)
                painter.NoteSettling();
        }
        if (!(size.X >= 0.5f && size.Y >= 0.5f) || painter.Space.QuickReject(area.ToSkia()))
            return;

        var share = size.X * size.Y / _screenArea;
        if (painter.Blitter is not null && motion.IsScaling && share > LargeShare)
            DrawZooming(picture, m, scale * MathF.Min(1, MathF.Sqrt(LargestRaster / share)), tint);
        else if (share > LargestRaster)
            DrawVectors(picture, m, tint);
        else if (IsUpright(m) && (isStill || !motion.IsScaling))
            DrawExact(_rasters.Get(picture, size), m.Translation, snap: isStill || !motion.IsMoving, tint);
        else
            DrawSampled(
                picture, m, _rasters.Get(picture, SampledSize(picture, share > LargeShare ? scale : scale * Oversampling)), tint);
        painter.EnterTargetSpace(space);
    }

    /// <summary>Whether the picture can be drawn without holding up the frame. A still has all the time it needs.</summary>
    public bool IsReady(Picture picture)
    {
        if (isStill || picture.ParseInBackground())
            return true;
        PictureChanges.NoteStandIn();
        return false;
    }

    /// <summary>Has the exact raster made on another thread, and keeps it, for a picture that will be needed later.</summary>
    public void Prepare(Picture picture, Rect area)
    {
        if (!isStill)
            _rasters.Prepare(picture, picture.Size * ScaleOf(Placement(picture, area)));
    }

    /// <inheritdoc cref="RasterCache.WaitForPrepared"/>
    public bool WaitForPrepared(TimeSpan limit) => _rasters.WaitForPrepared(limit);

    public void Dispose()
    {
        _rasters.Reset(0);
        _paint.Dispose();
        ClearTints();
    }

    private static bool IsUpright(Matrix3x2 m) => m is { M11: > 0, M22: > 0 } && MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-5f;

    private static Vector2 ScaleOf(Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private Matrix3x2 Placement(Picture picture, Rect area) =>
        Matrix3x2.CreateScale(area.Size / picture.Size) * Matrix3x2.CreateTranslation(area.Min.X, -area.Max.Y) * painter.ToTarget;

    private void DrawExact(Raster raster, Vector2 corner, bool snap, Color tint) =>
        DrawRaster(raster, Matrix3x2.CreateTranslation(snap ? Vector2.Round(corner) : corner), snap ? Exact : Smooth, tint);

    // Sizes half an octave apart, counted from the picture's natural size on this target.
    private Vector2 SampledSize(Picture picture, Vector2 scale)
    {
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(MathF.Max(scale.X, scale.Y) / _screenScale) - 0.2f);
        return picture.Size * _screenScale * MathF.Pow(2, halfOctaves / 2);
    }

    // The CPU cannot draw a screenful of vectors within a frame, nor rasterise one, and the motion hides a little blur.
    private void DrawZooming(Picture picture, Matrix3x2 m, Vector2 scale, Color tint) =>
        DrawSampled(picture, m, _rasters.GetOrNearest(picture, SampledSize(picture, scale)), tint);

    private void DrawSampled(Picture picture, Matrix3x2 m, Raster raster, Color tint) =>
        DrawRaster(raster, Matrix3x2.CreateScale(picture.Size / new Vector2(raster.Width, raster.Height)) * m, Smooth, tint);

    private void DrawRaster(Raster raster, Matrix3x2 toTarget, SKSamplingOptions sampling, Color tint)
    {
        if (painter.ClippedBlitter is { } blitter)
        {
            blitter.Draw(raster, toTarget, painter.Faded(tint));
            return;
        }
        SetTint(tint);
        painter.EnterTargetSpace(toTarget);
        painter.Local.DrawImage(raster.Image, 0, 0, sampling, _paint);
    }

    private void DrawVectors(Picture picture, Matrix3x2 m, Color tint)
    {
        SetTint(tint);
        painter.EnterTargetSpace(m);
        painter.Local.DrawPicture(picture.Drawing, painter.Faded(tint) == SKColors.White ? null : _paint);
    }

    private void SetTint(Color tint)
    {
        var color = painter.Faded(tint);
        var opaque = color.WithAlpha(byte.MaxValue);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !_tints.TryGetValue(opaque, out filter))
        {
            if (_tints.Count == MostTints)
                ClearTints();
            _tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        _paint.ColorFilter = filter;
    }

    private void ClearTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
