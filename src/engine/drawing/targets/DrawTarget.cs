using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Something that frames are drawn on, with the pictures that have been rasterised for its size.</summary>
public abstract class DrawTarget : IDisposable
{
    /// <summary>
    /// A picture that has just stopped moving or growing is drawn differently for a few frames more, until it has settled.
    /// </summary>
    private const int SettlingFrames = PictureMotion.FramesToSettle + 1;

    private readonly Renderer _renderer;
    private SKSurface? _surface;
    private long? _drawnCount;
    private Camera? _drawnCamera;
    private int _framesToSettle;

    /// <param name="workers">Threads that blit besides the one that draws: none for a still, which has all the time it needs.</param>
    private protected DrawTarget(bool isStill, int? workers = null) =>
        _renderer = new Renderer(new Painter(isStill, workers ?? (isStill ? 0 : BandWorkers.Available)));

    public int Width { get; private set; }
    public int Height { get; private set; }

    private protected SKSurface Surface => _surface ??= CreateSurface();

    private protected virtual Blitter? Blitter => null;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        _drawnCount = null;
        _surface?.Dispose();
        _surface = null;
    }

    public Bitmap ToBitmap()
    {
        using var image = Surface.Snapshot();
        return Bitmap.From(image);
    }

    public virtual void Dispose()
    {
        _renderer.Dispose();
        _surface?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Draws what the camera sees, unless the target holds that already.</summary>
    /// <returns>Whether it drew.</returns>
    public bool DrawIfChanged(Camera camera)
    {
        var changes = Runtime.Current.Changes;
        if (changes.Count != _drawnCount || camera != _drawnCamera)
            _framesToSettle = SettlingFrames;
        else if (_framesToSettle == 0)
            return false;
        else
            _framesToSettle--;

        changes.HadStandIns = false;
        Draw(camera);
        // Until the pictures that stood in are replaced, every frame is drawn again.
        (_drawnCount, _drawnCamera) = (changes.HadStandIns ? null : changes.Count, camera);
        return true;
    }

    /// <summary>Draws what the camera sees: everything, or only the given canvases.</summary>
    public virtual void Draw(Camera camera, IReadOnlyCollection<Canvas>? only = null)
    {
        var changes = Runtime.Current.Changes;
        changes.IsDrawing = true;
        try
        {
            _renderer.Draw(Surface.Canvas, Blitter, Letterbox.Fit(Width, Height), camera, only);
        }
        finally
        {
            changes.IsDrawing = false;
        }
    }

    private protected abstract SKSurface CreateSurface();
}
