namespace nl.Orvek.Engine;

/// <summary>Text in its node's box. It is shaped and laid out again only when it or its box has changed.</summary>
public sealed class Label(string text = "") : Graphic, ILayout
{
    private const float ShrinkStep = 1;

    private readonly TextLayout _layout = new();
    private readonly TextDrawing _drawing = new();
    private bool _isShaped;
    private Vector2? _laidOutFor;
    private float _shownSize;

    public string Text { get; set => Change(ref field, value ?? ""); } = text;
    public float Size { get; set => Change(ref field, value); } = 32;
    public FontWeight Weight { get; set => Change(ref field, value); }

    /// <summary>Whether tags are obeyed. Never for a text that a player wrote.</summary>
    public bool IsRich { get; set => Change(ref field, value); }

    /// <summary>Where the text stands in the box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); }
    public TextOverflow Overflow { get; set => Change(ref field, value); }
    public float SmallestSize { get; set => Change(ref field, value); } = 26;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.3f;

    /// <summary>Which sides of the box follow the text.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => PictureChanges.Set(ref field, value); } = Color.Black;
    public float OutlineWidth { get; set => PictureChanges.Set(ref field, value); }

    /// <summary>What the <c>sprite</c> tags show, by index, in the colour of the text.</summary>
    public IReadOnlyList<Picture> Pictures { get; set => PictureChanges.Set(ref field, value); } = [];

    /// <summary>What the text really covers, in the node's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            LayOut();
            var size = new Vector2(_layout.Width, _layout.Lines.Count * LineSpacing) * _shownSize;
            return new Rect(Node.Box.Rect.PointAt(Alignment) - size * Alignment, size);
        }
    }

    /// <summary>For a single line: the x in the node's own space at which the character of that index begins.</summary>
    public float XOf(int index) => TextBounds.Min.X + _layout.OffsetOf(index) * _shownSize;

    void ILayout.Arrange()
    {
        if (Fit != Fit.None)
            Fit.Apply(Node.Box, TextBounds.Size);
    }

    internal override void Draw(Painter painter)
    {
        if (Text == "" || !painter.Shows(Color))
            return;
        painter.Enter(Node);
        // A label that is scrolled out of sight is not even shaped.
        if (_laidOutFor is null && Node.Box.Width > 0 && painter.Space.QuickReject(Node.Box.Rect.Inset(-Size).ToSkia()))
        {
            painter.Reach(Node.Box.Rect, Size);
            return;
        }
        var origin = TextBounds.PointAt(Alignment with { Y = 1 });
        if (!_drawing.IsMade)
            _drawing.Make(_layout, _shownSize, _shownSize * LineSpacing, Alignment.X);
        painter.Enter(Matrix3x2.CreateTranslation(origin) * Node.ToWorld2D);
        _drawing.Draw(painter, this);
    }

    protected override void OnDestroy() => _drawing.Dispose();

    private void LayOut()
    {
        var room = new Vector2(
            Fit.Has(Fit.Width) ? float.PositiveInfinity : Node.Box.Width,
            Fit.Has(Fit.Height) ? float.PositiveInfinity : Node.Box.Height);
        if (_laidOutFor == room)
            return;
        _laidOutFor = room;
        _drawing.Forget();
        if (!_isShaped)
            _layout.Shape(Text, Weight, IsRich);
        _isShaped = true;

        for (_shownSize = Size; ; _shownSize -= ShrinkStep)
        {
            var widest = room.X / _shownSize;
            var mostLines = (int)Math.Clamp(room.Y / (_shownSize * LineSpacing) + 0.25f, 1, short.MaxValue);
            _layout.Break(Wraps ? widest : float.PositiveInfinity);
            if (Overflow == TextOverflow.Visible || Text == "" || _layout.Fits(widest, mostLines))
                return;
            if (Overflow == TextOverflow.Ellipsis || _shownSize - ShrinkStep < SmallestSize)
            {
                _layout.Truncate(widest, mostLines);
                return;
            }
        }
    }

    private void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        (part, _isShaped, _laidOutFor) = (value, false, null);
        PictureChanges.NoteHere();
        if (IsAttached && Fit != Fit.None)
            Layouts.Invalidate(this);
    }
}
