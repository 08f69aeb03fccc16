using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>A smooth line along points in the world, wherever its node is, with an optional edge in another colour.</summary>
public sealed class Line : Drawable
{
    private readonly List<Vector2> _points = [];
    private SKPath? _path;

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.04f;

    public Color EdgeColor { get; set; } = Color.Clear;
    public float EdgeWidth { get; set; }

    /// <summary>How much of the line is left out at its start, from 0 at the first point to 1 at the last.</summary>
    public float HiddenUpTo
    {
        get;
        set
        {
            if (field != value)
                Forget();
            field = value;
        }
    }

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        Forget();
    }

    internal override void Draw(Painter painter)
    {
        var first = (int)MathF.Round(Maths.Clamp01(HiddenUpTo) * (_points.Count - 1));
        if (_points.Count - first < 2 || !painter.Shows(Color))
            return;
        _path ??= Trace(first);
        painter.Enter(Matrix3x2.Identity);
        if (EdgeWidth > 0)
            painter.Local.DrawPath(_path, painter.Stroke(EdgeColor.WithAlpha(EdgeColor.A * Alpha), Width + 2 * EdgeWidth, SKStrokeCap.Round));
        painter.Local.DrawPath(_path, painter.Stroke(Color, Width, SKStrokeCap.Round));
    }

    protected override void OnDestroy() => Forget();

    // Curves from the middle of each stretch to the middle of the next round off the corners.
    private SKPath Trace(int first)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(_points[first].ToSkia());
        for (var i = first + 1; i < _points.Count - 1; i++)
            path.QuadTo(_points[i].ToSkia(), ((_points[i] + _points[i + 1]) / 2).ToSkia());
        path.LineTo(_points[^1].ToSkia());
        return path.Detach();
    }

    private void Forget()
    {
        _path?.Dispose();
        _path = null;
    }
}
