/*
 * Draws a fixed scene with plain Skia calls, so that its time can be set against that of a game
 * frame. The constructor makes the images, paths and positions once, from a fixed seed, and Draw
 * replays them, moved by a clock that counts frames. Lines and rain share one paint, so Draw sets
 * its cap, width and colour anew for each. Whoever creates a Floor has to dispose it, which
 * releases the Skia objects it holds.
 */
using SkiaSharp;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// The yardstick for the bench: bare Skia on one core, drawing about as much as the benched level. Two blended backgrounds
/// over the whole target, 20 lines of 40 points, 60 turned sprites of 64 pixels and 300 streaks of rain, all
/// sized as at 1280x720 scaled with the target's height.
/// </summary>
internal sealed class Floor : IDisposable
{
    private const int Paths = 20;
    private const int PointsPerPath = 40;
    private const int Sprites = 60;
    private const int SpritePixels = 64;
    private const int Streaks = 300;
    private const float BaseHeight = 720;

    private readonly SKSurface _surface;
    private readonly SKImage _ground;
    private readonly SKImage _dusk;
    private readonly SKImage _sprite;
    private readonly SKPath[] _paths;
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>
    /// An alpha of 0xc0, about 75 %, means that even the opaque ground has to be blended with what
    /// the surface already holds.
    /// </summary>
    private readonly SKPaint _blend = new() { Color = SKColors.White.WithAlpha(0xc0) };
    /// <summary>
    /// Sprites and streaks read the same list from its start, so sprite 5 and streak 5 begin at one
    /// place. The streaks ignore Phase.
    /// </summary>
    private readonly (float X, float Y, float Phase)[] _places;
    private readonly float _scale;
    private readonly int _width;
    private readonly int _height;
    private int _frame;

    public Floor(int width, int height)
    {
        (_width, _height, _scale) = (width, height, height / BaseHeight);
        _surface = SKSurface.Create(new SKImageInfo(width, height));
        // Backdrop and Path read the size and scale fields, so those must be set before this
        // point.
        _ground = Backdrop(new SKColor(0x55, 0x77, 0x44), new SKColor(0x33, 0x55, 0x66), opaque: true);
        _dusk = Backdrop(new SKColor(0xcc, 0x66, 0x33, 0xa0), new SKColor(0x22, 0x11, 0x44, 0x60), opaque: false);
        _sprite = Sprite((int)MathF.Round(SpritePixels * _scale));

        // The fixed seed gives the same scene for the same size on each run. Places are drawn
        // before paths, and swapping the two would change both.
        var random = new Random(1);
        _places = [.. Enumerable.Range(0, Math.Max(Streaks, Sprites)).Select(_ =>
            (random.NextSingle() * width, random.NextSingle() * height, random.NextSingle() * MathF.Tau))];
        _paths = [.. Enumerable.Range(0, Paths).Select(i => Path(random))];
    }

    /// <summary>Draws one frame, different from the last so that nothing can be kept.</summary>
    public void Draw()
    {
        var canvas = _surface.Canvas;
        // Counts frames instead of reading a clock, so a slow machine draws the same pictures as a
        // fast one: frame 90 is at 1.5 s.
        var time = _frame++ / 60f;
        canvas.DrawImage(_ground, 0, 0, Exact, _blend);
        canvas.DrawImage(_dusk, 0, 0, Exact, _blend);

        // Needed on each call, because the rain at the end of the last one left butt caps on the
        // shared paint.
        _paint.IsStroke = true;
        _paint.StrokeCap = SKStrokeCap.Round;
        foreach (var path in _paths)
        {
            canvas.Save();
            canvas.Translate(8 * _scale * MathF.Sin(time), 0);
            _paint.Color = new SKColor(0x40, 0x90, 0xff, 0xd0);
            _paint.StrokeWidth = 6 * _scale;
            canvas.DrawPath(path, _paint);
            canvas.Restore();
        }

        // Drawing from minus half the width, after moving to the place and turning, makes each
        // sprite spin about its own middle.
        var half = _sprite.Width / 2f;
        for (var i = 0; i < Sprites; i++)
        {
            var (x, y, phase) = _places[i];
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateRadians(phase + time);
            canvas.DrawImage(_sprite, -half, -half, Exact);
            canvas.Restore();
        }

        _paint.StrokeCap = SKStrokeCap.Butt;
        _paint.StrokeWidth = 1.5f * _scale;
        _paint.Color = new SKColor(0xdd, 0xee, 0xff, 0x70);
        // At scale 1 this is 600 pixels a second, or 10 a frame.
        var fall = 600 * _scale * time;
        for (var i = 0; i < Streaks; i++)
        {
            var (x, y, _) = _places[i];
            // Wraps a streak to the top once it has fallen out: from y 700, after a fall of 50 on
            // a height of 720, it starts at 30.
            var top = (y + fall) % _height;
            canvas.DrawLine(x, top, x - 4 * _scale, top + 22 * _scale, _paint);
        }
        canvas.Flush();
    }

    public void Dispose()
    {
        foreach (var path in _paths)
            path.Dispose();
        _paint.Dispose();
        _blend.Dispose();
        _sprite.Dispose();
        _dusk.Dispose();
        _ground.Dispose();
        _surface.Dispose();
    }

    private SKImage Backdrop(SKColor from, SKColor to, bool opaque)
    {
        using var surface = SKSurface.Create(new SKImageInfo(_width, _height));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(_width, _height), [from, to], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Matters for the dusk: its colours are translucent, and on a transparent ground they keep
        // their alpha in the finished image.
        surface.Canvas.Clear(opaque ? SKColors.Black : SKColors.Transparent);
        surface.Canvas.DrawRect(0, 0, _width, _height, paint);
        // The image outlives the surface, which is disposed on return. The caller owns it.
        return surface.Snapshot();
    }

    /// <summary>
    /// Measures are shares of the size, so the shape stays the same at any scale: at 64 pixels the
    /// upright bar is about 7.7 wide and 57.6 high.
    /// </summary>
    private static SKImage Sprite(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xee, 0xee, 0xf0) };
        var (canvas, middle) = (surface.Canvas, size / 2f);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawRect(middle - size * 0.06f, size * 0.05f, size * 0.12f, size * 0.9f, paint);
        canvas.DrawRect(size * 0.05f, middle - size * 0.1f, size * 0.9f, size * 0.14f, paint);
        canvas.DrawRect(size * 0.3f, size * 0.8f, size * 0.4f, size * 0.08f, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// A random walk: each step is 14 pixels at scale 1 and turns by at most 0.3 radians, which
    /// gives a smooth curve. Nothing keeps it inside the target. The loop starts at 1 because
    /// MoveTo has set the first of the 40 points.
    /// </summary>
    private SKPath Path(Random random)
    {
        using var path = new SKPathBuilder();
        var (x, y) = (random.NextSingle() * _width, random.NextSingle() * _height);
        var heading = random.NextSingle() * MathF.Tau;
        path.MoveTo(x, y);
        for (var i = 1; i < PointsPerPath; i++)
        {
            heading += (random.NextSingle() - 0.5f) * 0.6f;
            (x, y) = (x + 14 * _scale * MathF.Cos(heading), y + 14 * _scale * MathF.Sin(heading));
            path.LineTo(x, y);
        }
        return path.Detach();
    }
}
