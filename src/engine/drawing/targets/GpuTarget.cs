using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Draws into the window of the OpenGL context that is current on this thread.</summary>
public sealed class GpuTarget : DrawTarget
{
    /// <summary>The stencil buffer that the context must have.</summary>
    public const int StencilBits = 8;

    private const uint WindowFramebuffer = 0;

    private readonly GRContext _context;

    private GpuTarget(GRContext context) : base(isSoftware: false, isStill: false) => _context = context;

    /// <returns>Null when the context is too old or too incomplete to draw with.</returns>
    public static GpuTarget? TryCreate(Func<string, nint> findFunction)
    {
        // GLX gives an address for any name at all, and Skia would call these on a display that has no EGL.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new GpuTarget(context) : null;
    }

    public override void Dispose()
    {
        base.Dispose();
        _context.Dispose();
    }

    internal override void Draw(Camera camera, IReadOnlyCollection<Canvas>? only = null)
    {
        base.Draw(camera, only);
        _context.Flush();
    }

    private protected override SKSurface CreateSurface()
    {
        var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var window = new GRBackendRenderTarget(Width, Height, sampleCount: 0, StencilBits, framebuffer);
        return SKSurface.Create(_context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
