using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// A picture as pixels of one size, inside a transparent margin that lets the <see cref="Blitter"/> read past its edges.
/// </summary>
internal sealed class Raster : IDisposable
{
    private readonly PixelMemory _memory;
    private readonly nint _pixels;
    private readonly RasterTally? _tally;
    private bool? _isOpaque;
    private SKImage? _image;

    public Raster(Picture picture, int width, int height, RasterTally? tally = null) : this(width, height, tally)
    {
        try
        {
            using var surface = CreateSurface();
            surface.Canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            surface.Canvas.DrawPicture(picture.Drawing);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A transparent raster, to be drawn on through <see cref="CreateSurface"/>.</summary>
    /// <param name="tally">Where it is counted while it lives.</param>
    public Raster(int width, int height, RasterTally? tally = null)
    {
        (Width, Height, Stride) = (width, height, width + 2 + Vector<uint>.Count);
        _memory = new PixelMemory(Bytes);
        _pixels = _memory.Address;
        _tally = tally;
        _tally?.Add(Bytes);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The same pixels without the margin, for Skia.</summary>
    public SKImage Image => _image ??= SKImage.FromPixels(new SKImageInfo(Width, Height), Inside, RowBytes);

    /// <summary>Whether no pixel lets anything behind it show.</summary>
    public unsafe bool IsOpaque
    {
        get
        {
            if (_isOpaque is { } known)
                return known;
            var opaque = true;
            for (var y = 1; y <= Height && opaque; y++)
                opaque = new ReadOnlySpan<uint>(Row(y) + 1, Width).IndexOfAnyExceptInRange(0xff000000, uint.MaxValue) < 0;
            return (_isOpaque = opaque).Value;
        }
    }

    /// <summary>The pixels from one row to the next.</summary>
    public int Stride { get; }

    /// <summary>The first pixel of a row, the margin counted: the picture begins at (1, 1).</summary>
    public unsafe uint* Row(int y) => (uint*)_pixels + (long)y * Stride;

    /// <summary>Draws on the pixels inside the margin, in units of them.</summary>
    public SKSurface CreateSurface() => SKSurface.Create(new SKImageInfo(Width, Height), Inside, RowBytes);

    /// <summary>For pixels that have been drawn again.</summary>
    public void ForgetOpacity() => _isOpaque = null;

    public void Dispose()
    {
        if (_memory.IsClosed)
            return;
        _image?.Dispose();
        _memory.Dispose();
        _tally?.Remove(Bytes);
    }

    private int RowBytes => Stride * sizeof(uint);

    private long Bytes => (long)RowBytes * (Height + 2);

    /// <summary>The first pixel inside the margin.</summary>
    private nint Inside => _pixels + RowBytes + sizeof(uint);
}
