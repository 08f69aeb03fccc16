using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Draws with the OpenGL context that is current on this thread, and copies the result to that context's window.
/// </summary>
public sealed class GpuTarget : DrawTarget
{
    private const uint WindowFramebuffer = 0;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly GRContext _context;
    private SKSurface? _window;
    private (int Width, int Height) _windowSize;

    private GpuTarget(GRContext context) : base(isStill: false) => _context = context;

    /// <returns>Null when the context is too old or too incomplete to draw with.</returns>
    public static GpuTarget? TryCreate(Func<string, nint> findFunction)
    {
        // GLX gives an address for any name at all, and Skia would call these on a display that has no EGL.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new GpuTarget(context) : null;
    }

    /// <summary>
    /// Letterboxes the last frame into a window of this many pixels, stretched if it was drawn for another size.
    /// </summary>
    public void CopyToWindow(int width, int height)
    {
        var canvas = WindowSurface(width, height).Canvas;
        var place = Letterbox.Fit(width, height);
        canvas.Clear(SKColors.Black);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
            (float)place.Width / Width, (float)place.Height / Height, place.Left, place.Top));
        Surface.Draw(canvas, 0, 0, Smooth);
        _context.Flush();
    }

    public override void Dispose()
    {
        base.Dispose();
        _window?.Dispose();
        _context.Dispose();
    }

    private protected override SKSurface CreateSurface() =>
        SKSurface.Create(_context, budgeted: false, new SKImageInfo(Width, Height, SKColorType.Rgba8888));

    private SKSurface WindowSurface(int width, int height)
    {
        if (_window is not null && _windowSize == (width, height))
            return _window;
        _window?.Dispose();
        _windowSize = (width, height);
        var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var window = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, framebuffer);
        return _window = SKSurface.Create(_context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
