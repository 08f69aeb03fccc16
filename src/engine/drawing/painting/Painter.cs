using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// The state that drawables draw with. Inside a node it works in that node's units with y down, as Skia and pictures expect.
/// </summary>
internal sealed class Painter : IDisposable
{
    /// <summary>An opacity below this changes no pixel.</summary>
    public const float Invisible = 0.5f / 255;

    /// <summary>How far, in pixels, edges may stray beyond the area that a drawing says that it reaches.</summary>
    private const float EdgeReach = 2;

    /// <summary>From the engine's y up to Skia's y down.</summary>
    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly BandWorkers _workers;
    private readonly BlitQueue _blits;
    private Letterbox _letterbox;
    private bool _isCanvasCurrent;
    private int _openLayers;
    private Rect _reach;
    private bool _hasReach;
    private SKRectI _cover;

    /// <param name="workers">Threads that blit besides the one that draws.</param>
    public Painter(bool isStill, int workers)
    {
        IsStill = isStill;
        Kept = new KeptRasters(Rasters);
        (Pictures, Lines) = (new PicturePainter(this, isStill), new LinePainter(this));
        _workers = new BandWorkers(workers);
        _blits = new BlitQueue(_workers);
    }

    /// <summary>Whether it draws single pictures rather than the frames of a window.</summary>
    public bool IsStill { get; }

    /// <summary>The canvas, for saving, clipping and restoring; what draws on it goes through <see cref="Local"/>.</summary>
    public SKCanvas Canvas { get; private set; } = null!;
    public PicturePainter Pictures { get; }
    public KeptRasters Kept { get; }

    /// <summary>The rasters that are alive for this target, whether cached, kept or being made.</summary>
    public RasterTally Rasters { get; } = new();
    public LinePainter Lines { get; }

    /// <summary>The way to the pixels of a target in memory; none on the GPU.</summary>
    public Blitter? Blitter { get; private set; }

    /// <summary>The blitter for what is drawn next; none inside a layer, or a clip that is no rectangle.</summary>
    public ClippedBlits? ClippedBlitter =>
        Blitter is not null && _openLayers == 0 && Canvas.IsClipRect ? new ClippedBlits(_blits, Canvas.DeviceClipBounds) : null;

    /// <summary>From the world, or the space of screen canvases, to the target's pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the space that was last entered to the target's pixels.</summary>
    public Matrix3x2 ToTarget { get; private set; }

    /// <summary>That of the canvas groups around what is being drawn.</summary>
    public float Opacity { get; set; }

    /// <summary>The canvas, set to the space that was last entered, to draw on after all that was blitted before.</summary>
    public SKCanvas Local
    {
        get
        {
            _blits.Flush();
            return Space;
        }
    }

    /// <summary>
    /// <see cref="Local"/>, to draw only within an area of the entered space (y up, as the engine's points are) grown by a margin on every side: what waits to be
    /// blitted goes first only if it meets that, and the rest keeps waiting to be blitted together with what follows.
    /// </summary>
    public SKCanvas LocalWithin(Rect area, float margin)
    {
        var onTarget = area.Inset(-margin).Transformed(FlipY * ToTarget);
        ReachOnTarget(onTarget);
        _blits.FlushIfAnyMeets(onTarget);
        return Space;
    }

    /// <summary>Says that what is drawn next reaches no further than an area of the entered space (y up), grown by a margin.</summary>
    public void Reach(Rect area, float margin = 0) => ReachOnTarget(area.Inset(-margin).Transformed(FlipY * ToTarget));

    /// <inheritdoc cref="Reach"/>
    /// <remarks>What is smoothed, and pictures that are rounded out to whole pixels, reach a pixel or two further.</remarks>
    public void ReachOnTarget(Rect area)
    {
        area = area.Inset(-EdgeReach);
        _reach = _hasReach ? _reach.Union(area) : area;
        _hasReach = true;
    }

    /// <summary>
    /// Whether what was drawn since <see cref="BeginReach"/> had smoothed curves or blurs of Skia's, whose edges come out a little
    /// differently when a clip cuts through them.
    /// </summary>
    public bool DrewShapes { get; private set; }

    /// <summary>Whether something drawn since <see cref="BeginReach"/> will be drawn differently in the next frame, even if it stays.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>Begins to gather where what is drawn reaches on the target, until <see cref="EndReach"/>.</summary>
    public void BeginReach() => (_hasReach, DrewShapes, IsSettling, _cover) = (false, false, false, SKRectI.Empty);

    /// <summary>
    /// Says that what is drawn now hides everything beneath it in an area of the entered space (y up). Only an area that stays
    /// upright on the target counts, and of that the pixels that lie wholly within it, less one for Skia's rounding.
    /// </summary>
    public void Cover(Rect area)
    {
        if (ToTarget.M12 != 0 || ToTarget.M21 != 0)
            return;
        var onTarget = area.Transformed(FlipY * ToTarget);
        var inner = new SKRectI(
            (int)MathF.Ceiling(onTarget.Min.X) + 1, (int)MathF.Ceiling(onTarget.Min.Y) + 1,
            (int)MathF.Floor(onTarget.Max.X) - 1, (int)MathF.Floor(onTarget.Max.Y) - 1);
        _cover = inner.Width > 0 && inner.Height > 0 ? inner : SKRectI.Empty;
    }

    /// <summary>An area of the entered space (y up) on the target, if it lies upright there with its edges between pixels.</summary>
    public SKRectI? WholePixels(Rect area)
    {
        const float Tolerance = 1e-3f;
        if (ToTarget.M12 != 0 || ToTarget.M21 != 0)
            return null;
        var onTarget = area.Transformed(FlipY * ToTarget);
        var (min, max) = (Vector2.Round(onTarget.Min), Vector2.Round(onTarget.Max));
        return Vector2.Distance(min, onTarget.Min) < Tolerance && Vector2.Distance(max, onTarget.Max) < Tolerance
            ? new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y)
            : null;
    }

    /// <summary>The whole pixels that what was drawn since <see cref="BeginReach"/> hides, if it said so.</summary>
    public SKRectI Covered => _cover;

    /// <summary>Says that what is drawn now has not come to rest: it has just moved, or looks as it will not once it stays.</summary>
    public void NoteSettling() => IsSettling = true;

    /// <summary>Says that what is drawn now has curves or blurs that Skia smooths.</summary>
    public void NoteShapes() => DrewShapes = true;

    /// <returns>Where all that was drawn since <see cref="BeginReach"/> said that it reaches, if anything was.</returns>
    public Rect? EndReach() => _hasReach ? _reach : null;

    /// <summary>The canvas, set to the space that was last entered, to ask what it would clip, and to save and clip.</summary>
    public SKCanvas Space
    {
        get
        {
            if (!_isCanvasCurrent)
                Canvas.SetMatrix(ToTarget.ToSkia());
            _isCanvasCurrent = true;
            return Canvas;
        }
    }

    public void BeginFrame(SKCanvas canvas, Blitter? blitter, Letterbox letterbox)
    {
        (Canvas, Blitter) = (canvas, blitter);
        if (letterbox != _letterbox)
            Pictures.Reset(letterbox);
        _letterbox = letterbox;
    }

    /// <summary>Begins to draw a part of the letterboxed screen again, on the background; the rest stays as it was.</summary>
    /// <param name="isHidden">Whether what is drawn first hides the whole part, so that the background need not be laid.</param>
    public void BeginPart(SKRectI part, Color background, bool isHidden)
    {
        var (canvas, blitter, letterbox) = (Canvas, Blitter, _letterbox);
        var screen = letterbox.Pixels;
        if ((letterbox.Left > 0 || letterbox.Top > 0) && part == screen)
            canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(part);
        if (isHidden)
        {
            _blits.Begin(blitter ?? default);
        }
        else if (blitter is { } target && background.ToSkia() is { Alpha: byte.MaxValue } opaque)
        {
            _blits.Begin(target);
            _blits.Clear(opaque, part);
        }
        else
        {
            _blits.Begin(blitter ?? default);
            canvas.Clear(background.ToSkia());
        }
    }

    public void EndPart()
    {
        _blits.Flush();
        Canvas.Restore();
        _isCanvasCurrent = false;
    }

    /// <param name="isWhole">Whether the whole screen was drawn, so that what was not drawn is no longer needed.</param>
    public void EndFrame(bool isWhole)
    {
        Pictures.EndFrame();
        Kept.EndFrame(isWhole);
    }

    public void Enter(Node node) => Enter(node.ToWorld2D);

    public void Enter(Matrix3x2 toWorld) => EnterTargetSpace(FlipY * toWorld * View);

    public void EnterTargetSpace(Matrix3x2 toTarget) => (ToTarget, _isCanvasCurrent) = (toTarget, false);

    /// <summary>Ends what <see cref="SKCanvas.Save"/> began, which also takes the canvas out of the entered space.</summary>
    public void Restore()
    {
        Canvas.Restore();
        _isCanvasCurrent = false;
    }

    /// <summary>Sends what follows to a layer of its own, until <see cref="EndLayer"/> lays that over the target.</summary>
    public void BeginLayer()
    {
        _blits.Flush();
        Canvas.SaveLayer();
        _openLayers++;
    }

    public void EndLayer()
    {
        Restore();
        _openLayers--;
    }

    public bool Shows(Color color) => color.A * Opacity >= Invisible;

    public SKColor Faded(Color color) => color.WithAlpha(Maths.Clamp01(color.A) * Opacity).ToSkia();

    /// <summary>The shared paint, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.IsStroke = false;
        _paint.Color = Faded(color);
        return _paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width, SKStrokeCap cap = SKStrokeCap.Butt)
    {
        _paint.IsStroke = true;
        _paint.Color = Faded(color);
        _paint.StrokeWidth = width;
        _paint.StrokeCap = cap;
        return _paint;
    }

    public void Dispose()
    {
        _workers.Dispose();
        Kept.Dispose();
        _paint.Dispose();
        Pictures.Dispose();
        Lines.Dispose();
    }
}
