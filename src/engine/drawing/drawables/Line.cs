using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>A smooth line along points in the world, wherever its node is, with an optional edge in another colour.</summary>
public sealed class Line : Drawable
{
    private readonly List<Vector2> _points = [];

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>In world units.</summary>
    public float Width { get; set => PictureChanges.Set(ref field, value); } = 0.04f;

    public Color EdgeColor { get; set => PictureChanges.Set(ref field, value); } = Color.Clear;
    public float EdgeWidth { get; set => PictureChanges.Set(ref field, value); }

    /// <summary>How much of the line is left out at its start, from 0 at the first point to 1 at the last.</summary>
    public float HiddenUpTo { get; set => PictureChanges.Set(ref field, value); }

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.SequenceEqual(CollectionsMarshal.AsSpan(_points)))
            return;
        PictureChanges.NoteHere();
        _points.Clear();
        _points.AddRange(points);
    }

    internal override void Draw(Painter painter)
    {
        var first = (int)MathF.Round(Maths.Clamp01(HiddenUpTo) * (_points.Count - 1));
        if (_points.Count - first < 2 || !painter.Shows(Color))
            return;
        var edge = EdgeColor.WithAlpha(EdgeColor.A * Alpha);
        painter.Lines.Draw(CollectionsMarshal.AsSpan(_points)[first..], Color, Width, edge, EdgeWidth);
    }
}
