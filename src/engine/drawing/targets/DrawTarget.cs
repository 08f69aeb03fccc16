using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>Something that frames are drawn on, with the pictures that have been rasterised for its size.</summary>
public abstract class DrawTarget : IDisposable
{
    /// <summary>Beyond these, parts to be shown again are joined.</summary>
    private const int MostUnshown = 8;

    private readonly Painter _painter;
    private readonly Renderer _renderer;
    private readonly PixelAreas _unshown = new(MostUnshown);
    private readonly List<Rect> _taken = [];
    private SKSurface? _surface;
    private long? _drawnCount;
    private Camera? _drawnCamera;
    private int _framesToSettle;

    // Before the first frame: its layers are the largest blocks that drawing frees.
    static DrawTarget() => LargeBlocks.MapApart();

    /// <param name="workers">Threads that blit besides the one that draws: none for a still, which has all the time it needs.</param>
    private protected DrawTarget(bool isStill, int? workers = null)
    {
        _painter = new Painter(isStill, workers ?? (isStill ? 0 : BandWorkers.Available));
        _renderer = new Renderer(_painter);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>What it holds besides its frame, outside the managed heap.</summary>
    public TargetHoldings Holdings => _renderer.Holdings;

    private protected SKSurface Surface => _surface ??= CreateSurface();

    private protected virtual Blitter? Blitter => null;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        _drawnCount = null;
        _unshown.Clear();
        _surface?.Dispose();
        _surface = null;
    }

    /// <summary>
    /// The parts of the target that drawings have changed since the last call, in whole pixels from the top left, for a window
    /// to show again. Good until the next call.
    /// </summary>
    public IReadOnlyList<Rect> TakeUnshown()
    {
        _taken.Clear();
        foreach (var area in _unshown.All)
            _taken.Add(PixelAreas.Of(area));
        _unshown.Clear();
        return _taken;
    }

    /// <summary>
    /// Blocks until the pictures that were asked for ahead of need are rasterised. For a host whose frames run faster than
    /// another thread can make them, such as one on a manual clock.
    /// </summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForUpcoming(TimeSpan limit) => _painter.Pictures.WaitForPrepared(limit);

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

    /// <summary>
    /// Draws what the camera sees, unless the target holds that already; where only places and opacities have changed, it draws
    /// again only the part of the target that they change.
    /// </summary>
    /// <returns>Whether it drew anything.</returns>
    public bool DrawIfChanged(Camera camera)
    {
        var changes = Runtime.Current.Changes;
        if (changes.Count != _drawnCount || camera != _drawnCamera)
            _framesToSettle = FramePlan.SettlingFrames;
        else if (_framesToSettle == 0)
            return false;
        else
            _framesToSettle--;

        changes.HadStandIns = false;
        Draw(camera, only: null, mayDrawPart: true);
        // Until the pictures that stood in are replaced, every frame is drawn again.
        (_drawnCount, _drawnCamera) = (changes.HadStandIns ? null : changes.Count, camera);
        // Frames after a change are drawn again only while something in them is still settling.
        if (_renderer.IsSettled)
            _framesToSettle = 0;
        return _renderer.Drawn.Count > 0;
    }

    /// <summary>Draws what the camera sees, all of it: everything, or only the given canvases.</summary>
    public void Draw(Camera camera, IReadOnlyCollection<Canvas>? only = null) => Draw(camera, only, mayDrawPart: false);

    private void Draw(Camera camera, IReadOnlyCollection<Canvas>? only, bool mayDrawPart)
    {
        var changes = Runtime.Current.Changes;
        changes.IsDrawing = true;
        try
        {
            _renderer.Draw(Surface.Canvas, Blitter, Letterbox.Fit(Width, Height), camera, only, mayDrawPart);
            foreach (var area in _renderer.Drawn.All)
                _unshown.Add(area);
        }
        finally
        {
            changes.IsDrawing = false;
        }
    }

    private protected abstract SKSurface CreateSurface();
}
