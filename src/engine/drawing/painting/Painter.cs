using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// The state that drawables draw with. Inside a node it works in that node's units with y down, as Skia and pictures expect.
/// </summary>
internal sealed class Painter : IDisposable
{
    /// <summary>An opacity below this changes no pixel.</summary>
    public const float Invisible = 0.5f / 255;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private Letterbox _letterbox;
    private bool _isCanvasCurrent;
    private int _openLayers;

    public Painter(bool isStill) => (Pictures, Lines) = (new PicturePainter(this, isStill), new LinePainter(this));

    public SKCanvas Canvas { get; private set; } = null!;
    public PicturePainter Pictures { get; }
    public LinePainter Lines { get; }

    /// <summary>The way to the pixels of a target in memory; none on the GPU.</summary>
    public Blitter? Blitter { get; private set; }

    /// <summary>The blitter for what is drawn next; none inside a layer, or a clip that is no rectangle.</summary>
    public Blitter? ClippedBlitter =>
        Blitter is { } blitter && _openLayers == 0 && Canvas.IsClipRect ? blitter with { Clip = Canvas.DeviceClipBounds } : null;

    /// <summary>From the world, or the space of screen canvases, to the target's pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the space that was last entered to the target's pixels.</summary>
    public Matrix3x2 ToTarget { get; private set; }

    /// <summary>That of the canvas groups around what is being drawn.</summary>
    public float Opacity { get; set; }

    /// <summary>The canvas, set to the space that was last entered.</summary>
    public SKCanvas Local
    {
        get
        {
            if (!_isCanvasCurrent)
                Canvas.SetMatrix(ToTarget.ToSkia());
            _isCanvasCurrent = true;
            return Canvas;
        }
    }

    public void BeginFrame(SKCanvas canvas, Blitter? blitter, Letterbox letterbox, Color background)
    {
        (Canvas, Blitter) = (canvas, blitter);
        if (letterbox != _letterbox)
            Pictures.Reset(letterbox);
        _letterbox = letterbox;
        if (letterbox.Left > 0 || letterbox.Top > 0)
            canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height));
        canvas.Clear(background.ToSkia());
    }

    public void EndFrame()
    {
        Canvas.Restore();
        Pictures.EndFrame();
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
        _paint.Dispose();
        Pictures.Dispose();
        Lines.Dispose();
    }
}
