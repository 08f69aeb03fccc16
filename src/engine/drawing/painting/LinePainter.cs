using System.Runtime.InteropServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Draws lines through points of the world, each corner rounded off from the middle of one stretch to the middle of the next.
/// </summary>
internal sealed class LinePainter(Painter painter) : IDisposable
{
    /// <summary>How far, in pixels, the straight pieces that stand for a curve may stray from it.</summary>
    private const float Tolerance = 0.15f;

    // Room from the start for long flight paths, so that the first longer one drawn does not grow it in the middle of play.
    private readonly List<Vector2> _pieces = new(1024);
    private readonly SKPathBuilder _path = new();

    public void Draw(ReadOnlySpan<Vector2> points, Color color, float width, Color edgeColor, float edgeWidth)
    {
        Flatten(points);
        var scale = painter.View.X.Length();
        var radius = width / 2 * scale;
        var outerRadius = radius + edgeWidth * scale;
        var (min, max) = (_pieces[0], _pieces[0]);
        foreach (var piece in _pieces)
            (min, max) = (Vector2.Min(min, piece), Vector2.Max(max, piece));
        painter.ReachOnTarget(Rect.Between(min, max).Inset(-outerRadius));
        if (painter.ClippedBlitter is { } blitter)
        {
            blitter.Draw(
                CollectionsMarshal.AsSpan(_pieces), new Pen(painter.Faded(color), radius, painter.Faded(edgeColor), outerRadius));
            return;
        }

        _path.MoveTo(_pieces[0].X, _pieces[0].Y);
        for (var i = 1; i < _pieces.Count; i++)
            _path.LineTo(_pieces[i].X, _pieces[i].Y);
        using var path = _path.Detach();
        painter.EnterTargetSpace(Matrix3x2.Identity);
        painter.Local.DrawPath(path, painter.Stroke(edgeColor, 2 * outerRadius, SKStrokeCap.Round));
        painter.Local.DrawPath(path, painter.Stroke(color, 2 * radius, SKStrokeCap.Round));
    }

    public void Dispose() => _path.Dispose();

    private void Flatten(ReadOnlySpan<Vector2> points)
    {
        _pieces.Clear();
        _pieces.Add(Vector2.Transform(points[0], painter.View));
        for (var i = 1; i < points.Length - 1; i++)
        {
            var (from, corner) = (_pieces[^1], Vector2.Transform(points[i], painter.View));
            var to = Vector2.Transform((points[i] + points[i + 1]) / 2, painter.View);
            var count = MathF.Max(1, MathF.Ceiling(MathF.Sqrt((from + to - 2 * corner).Length() / (4 * Tolerance))));
            for (var piece = 1; piece <= count; piece++)
            {
                var t = piece / count;
                Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        Add(Vector2.Transform(points[^1], painter.View));
    }

    private void Add(Vector2 point)
    {
        if (Vector2.Distance(_pieces[^1], point) > Tolerance)
            _pieces.Add(point);
    }
}
