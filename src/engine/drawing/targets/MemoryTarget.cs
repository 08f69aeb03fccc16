using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Draws on the CPU, into memory that a window can show or a test can read.</summary>
public sealed class MemoryTarget : DrawTarget
{
    /// <param name="workers">Threads that blit besides the one that draws; by default as many as help on this machine.</param>
    public MemoryTarget(int width, int height, int? workers = null) : this(width, height, isStill: false, workers) { }

    internal MemoryTarget(int width, int height, bool isStill, int? workers = null) : base(isStill, workers) =>
        Resize(width, height);

    /// <summary>Whether a pixel's bytes are blue, green, red and opacity; otherwise red comes first.</summary>
    public static bool IsBlueFirst => SKImageInfo.PlatformColorType == SKColorType.Bgra8888;

    /// <summary>The top row of the last frame; good until the next <see cref="DrawTarget.Resize"/>.</summary>
    public nint Pixels
    {
        get
        {
            _ = Surface;
            return field;
        }
        private set;
    }

    public int RowBytes => Width * Bitmap.BytesPerPixel;

    private protected override Blitter? Blitter => new Blitter(Pixels, Width);

    private protected override SKSurface CreateSurface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height), RowBytes);
        using var pixels = surface.PeekPixels();
        Pixels = pixels.GetPixels();
        return surface;
    }
}
