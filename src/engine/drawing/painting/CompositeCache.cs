/*
 * Copies a backdrop's blended pixels to the target from a surface as large as the canvas's clip
 * bounds. Draw blends all of it when the backdrop or those bounds change, otherwise at most one
 * band a call, then copies. EndFrame belongs after a frame's draws, as it frees the surface if
 * there were none.
 */
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Keeps the pixels of a <see cref="Backdrop"/>, because copying them costs the CPU far less than blending its layers again. That
/// takes longer than a frame, so a change of look is caught up with in bands, one in each frame.
/// </summary>
internal sealed class CompositeCache(Painter painter) : IDisposable
{
    private const int Bands = 10;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private (Backdrop Backdrop, SKRectI Area)? _held;
    private int _look;
    private int _staleBands;
    /// <summary>
    /// Keeps its place when the look changes again midway, so that a look changing in every frame
    /// still reaches the lower bands.
    /// </summary>
    private int _nextBand;
    private bool _wasUsed;

    public void Draw(Backdrop backdrop, int look)
    {
        var area = painter.Canvas.DeviceClipBounds;
        if (_surface is null || _held != (backdrop, area))
        {
            Release();
            _surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
            Blend(backdrop, _surface.Canvas, area, top: 0, bottom: area.Height);
            (_held, _look, _staleBands) = ((backdrop, area), look, 0);
        }

        if (_look != look)
            (_look, _staleBands) = (look, Bands);
        if (_staleBands > 0)
        {
            // Multiplying before dividing makes neighbouring bands meet and the last end at the
            // full height: of 1085 rows, band 0 takes 0 to 108 and band 9 takes 976 to 1085.
            Blend(backdrop, _surface.Canvas, area, area.Height * _nextBand / Bands, area.Height * (_nextBand + 1) / Bands);
            _nextBand = (_nextBand + 1) % Bands;
            _staleBands--;
        }

        // Blend leaves the painter in the surface's space, but the area is in target pixels.
        painter.EnterTargetSpace(Matrix3x2.Identity);
        _surface.Draw(painter.Local, area.Left, area.Top, _copy);
        _wasUsed = true;
    }

    public void EndFrame()
    {
        if (!_wasUsed)
            Release();
        _wasUsed = false;
    }

    public void Dispose()
    {
        Release();
        _copy.Dispose();
    }

    private void Blend(Backdrop backdrop, SKCanvas kept, SKRectI area, int top, int bottom)
    {
        var target = painter.Canvas;
        var saved = kept.Save();
        kept.ResetMatrix();
        kept.ClipRect(new SKRect(0, top, area.Width, bottom));
        painter.Canvas = kept;
        // Shifts the area's top left corner to the surface's origin.
        painter.EnterTargetSpace(painter.ToTarget * Matrix3x2.CreateTranslation(-area.Left, -area.Top));
        try
        {
            backdrop.DrawLayers(painter);
        }
        finally
        {
            painter.Canvas = target;
            kept.RestoreToCount(saved);
        }
    }

    private void Release()
    {
        _surface?.Dispose();
        (_surface, _held) = (null, null);
    }
}
