/*
 * Draws fading line segments from the node back through marks that it has passed. OnLateUpdate
 * drops expired marks and adds new ones at the end, so the list runs from oldest to newest. Draw
 * walks it backwards, through the blitter if there is one and otherwise through a canvas.
 */
namespace nl.Orvek.Engine;

/// <summary>A streak that its node leaves behind in the world, fading and changing width with age.</summary>
public sealed class Trail : Drawable
{
    /// <summary>
    /// With a lifetime of 1.5 seconds, a mark is laid every 0.15 seconds.
    /// </summary>
    private const int Stretches = 10;

    private readonly List<(Vector2 Position, double Time)> _marks = [];

    /// <summary>The seconds of game time that it takes to fade away.</summary>
    public float Lifetime { get; set => PictureChanges.Set(ref field, value); } = 1.5f;

    public float StartWidth { get; set => PictureChanges.Set(ref field, value); } = 0.05f;
    public float EndWidth { get; set => PictureChanges.Set(ref field, value); } = 0.02f;

    /// <summary>The opacity at the node, on top of that of the colour.</summary>
    public float StartOpacity { get; set => PictureChanges.Set(ref field, value); } = 0.5f;

    public void Clear()
    {
        if (_marks.Count > 0)
            PictureChanges.NoteHere();
        _marks.Clear();
    }

    internal override void Draw(Painter painter)
    {
        // Marks are kept in world coordinates, so the node's own transform must not be applied.
        painter.Enter(Matrix3x2.Identity);
        var from = (Position: Node.Position.XY(), Time: Time.Now);
        var blitter = painter.ClippedBlitter;
        var canvas = blitter is null ? painter.LocalWithin(Reach(from.Position), MathF.Max(StartWidth, EndWidth)) : null;
        var scale = painter.View.X.Length();
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var to = _marks[i];
            if (from.Position != to.Position)
            {
                // A segment's age is taken at its middle. Between marks 0.3 and 0.45 seconds old,
                // with a lifetime of 1.5, it is 0.375 / 1.5 = 0.25, so three quarters of the
                // starting opacity is left.
                var age = Maths.Clamp01((float)(Time.Now - (from.Time + to.Time) / 2) / Lifetime);
                var (color, width) = (Color.WithAlpha(Alpha * StartOpacity * (1 - age)), float.Lerp(StartWidth, EndWidth, age));
                if (blitter is { } blits)
                {
                    var (start, end) = (Vector2.Transform(from.Position, painter.View), Vector2.Transform(to.Position, painter.View));
                    // Scale turns world units into the target's pixels, and the half makes a
                    // radius of the width.
                    blits.Draw(start, end, new Pen(painter.Faded(color), width * scale / 2, default, 0));
                }
                else
                {
                    canvas!.DrawLine(from.Position.ToSkia(), to.Position.ToSkia(), painter.Stroke(color, width));
                }
            }
            from = to;
        }
    }

    /// <summary>
    /// Starts from the node's position, which is not among the marks.
    /// </summary>
    private Rect Reach(Vector2 start)
    {
        var (min, max) = (start, start);
        foreach (var (position, _) in _marks)
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        return Rect.Between(min, max);
    }

    protected override void OnLateUpdate()
    {
        // The marks age, and the newest follows the node.
        if (_marks.Count > 0 && Time.Delta > 0)
            PictureChanges.NoteHere();
        // The oldest mark is first, so the search can stop at one that is still alive.
        while (_marks.Count > 0 && Time.Now - _marks[0].Time > Lifetime)
            _marks.RemoveAt(0);
        if (_marks.Count == 0 || Time.Now - _marks[^1].Time >= Lifetime / Stretches)
            _marks.Add((Node.Position.XY(), Time.Now));
    }
}
