namespace nl.Orvek.Engine;

/// <summary>A streak that its node leaves behind in the world, fading and changing width with age.</summary>
public sealed class Trail : Drawable
{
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
        painter.Enter(Matrix3x2.Identity);
        var from = (Position: Node.Position.XY(), Time: Time.Now);
        var (min, max) = (from.Position, from.Position);
        foreach (var (position, _) in _marks)
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        var canvas = painter.LocalWithin(Rect.Between(min, max), MathF.Max(StartWidth, EndWidth));
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var to = _marks[i];
            var age = Maths.Clamp01((float)(Time.Now - (from.Time + to.Time) / 2) / Lifetime);
            var paint = painter.Stroke(Color.WithAlpha(Alpha * StartOpacity * (1 - age)), float.Lerp(StartWidth, EndWidth, age));
            if (from.Position != to.Position)
                canvas.DrawLine(from.Position.ToSkia(), to.Position.ToSkia(), paint);
            from = to;
        }
    }

    protected override void OnLateUpdate()
    {
        // The marks age, and the newest follows the node.
        if (_marks.Count > 0 && Time.Delta > 0)
            PictureChanges.NoteHere();
        while (_marks.Count > 0 && Time.Now - _marks[0].Time > Lifetime)
            _marks.RemoveAt(0);
        if (_marks.Count == 0 || Time.Now - _marks[^1].Time >= Lifetime / Stretches)
            _marks.Add((Node.Position.XY(), Time.Now));
    }
}
