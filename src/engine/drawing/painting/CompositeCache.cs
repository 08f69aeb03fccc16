using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Keeps the pixels of a <see cref="Backdrop"/>, because copying them costs the CPU far less than blending its layers again.</summary>
internal sealed class CompositeCache(Painter painter) : IDisposable
{
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private (Backdrop Backdrop, SKRectI Area, int Look)? _held;
    private bool _wasUsed;

    public void Draw(Backdrop backdrop, int look)
    {
        var (target, space) = (painter.Canvas, painter.ToTarget);
        var area = target.DeviceClipBounds;
        if (_surface is null || _held?.Area != area)
        {
            Release();
            _surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        }
        if (_held != (backdrop, area, look))
        {
            painter.Canvas = _surface.Canvas;
            painter.EnterTargetSpace(space * Matrix3x2.CreateTranslation(-area.Left, -area.Top));
            try
            {
                backdrop.DrawLayers(painter);
            }
            finally
            {
                painter.Canvas = target;
            }
            _held = (backdrop, area, look);
        }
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

    private void Release()
    {
        _surface?.Dispose();
        (_surface, _held) = (null, null);
    }
}
