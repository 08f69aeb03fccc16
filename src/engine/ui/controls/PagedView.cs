namespace nl.Orvek.Engine;

/// <summary>
/// An upright wheel whose pages are the children of a content node, page 0 at the bottom, one of them resting in the middle.
/// It turns by dragging, by the mouse wheel and by a click on another page, on real time.
/// </summary>
public sealed class PagedView(Node content, float step) : Component, IDragHandler, IWheelHandler, IPressHandler
{
    private const float FollowRate = 14;

    /// <summary>A fling carries the wheel as far as its speed would in this many seconds.</summary>
    private const float FlingSeconds = 0.25f;

    // Notches that follow each other this closely go ever further, so that a long wheel is soon crossed.
    private const float SpinSeconds = 0.07f;
    private const int NotchesPerStride = 3;
    private const int FewestNotchesAcross = 30;

    private float _turn;
    private float _grip;
    private float _speed;
    private float _lastTurn;
    private float _notches;
    private int _spin;
    private double _lastNotch;
    private bool _isDragging;

    /// <summary>
    /// Raised when the player brings another page to the middle, and by every <see cref="GoTo"/>; not at the start.
    /// </summary>
    public Signal<int> PageChanged { get; } = new();

    public Node Content { get; } = content;

    /// <summary>The page that is shown at the first update.</summary>
    public int StartingPage { get; set; }

    /// <summary>The page that is in the middle, or on its way there.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count;

    /// <summary>How far the wheel has turned, in pages.</summary>
    private float Turn
    {
        get => _turn;
        set => Content.At(0, -(_turn = value) * step);
    }

    public void GoTo(int page, bool instant = false)
    {
        StartingPage = CurrentPage = Nearest(page);
        if (instant)
            Turn = CurrentPage;
        PageChanged.Invoke(CurrentPage);
    }

    public void AddPage(Node page) => Content.Add(page).At(0, page.SiblingIndex * step);

    /// <summary>Takes a page off the wheel and hands it back; it is in no scene until it is given a parent.</summary>
    public Node RemovePage(int index)
    {
        var page = Content.Children[index];
        page.MoveTo(parent: null, scene: null);
        page.RefreshActivity();
        LayOutPages();
        return page;
    }

    /// <summary>Puts every child of the content at the place of its index.</summary>
    public void LayOutPages()
    {
        for (var i = 0; i < PageCount; i++)
            Content.Children[i].At(0, i * step);
        CurrentPage = Nearest(CurrentPage);
    }

    void IDragHandler.OnBeginDrag(Vector2 pressPosition) =>
        (_isDragging, _speed, _grip) = (true, 0, Turn + PagesAboveMiddle(pressPosition));

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        Turn = Math.Clamp(_grip - PagesAboveMiddle(position), -0.5f, Math.Max(PageCount - 0.5f, 0));
        Choose(Turn);
    }

    void IDragHandler.OnEndDrag()
    {
        _isDragging = false;
        Choose(Turn + _speed * FlingSeconds);
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        // A touch pad sends fractions of a notch.
        _notches += notches.Y;
        var whole = MathF.Truncate(_notches);
        _notches -= whole;
        if (whole == 0)
            return;
        _spin = Time.RealNow - _lastNotch < SpinSeconds && _spin * whole > 0 ? _spin + MathF.Sign(whole) : MathF.Sign(whole);
        _lastNotch = Time.RealNow;
        var stride = Math.Min(1 + Math.Abs(_spin) / NotchesPerStride, Math.Max(PageCount / FewestNotchesAcross, 1));
        Choose(CurrentPage + whole * stride);
    }

    void IPressHandler.OnPress(Vector2 position) { }

    void IPressHandler.OnRelease(bool isClick)
    {
        if (isClick)
            Choose(Turn + PagesAboveMiddle(Pointer.Position));
    }

    protected override void OnFirstUpdate()
    {
        LayOutPages();
        Turn = CurrentPage = Nearest(StartingPage);
    }

    protected override void OnUpdate()
    {
        var follow = 1 - MathF.Exp(-FollowRate * Time.UnscaledDelta);
        if (!_isDragging)
            Turn = MathF.Abs(CurrentPage - Turn) * step < 0.5f ? CurrentPage : float.Lerp(Turn, CurrentPage, follow);
        else if (Time.UnscaledDelta > 0)
            _speed = float.Lerp(_speed, (Turn - _lastTurn) / Time.UnscaledDelta, follow);
        _lastTurn = Turn;
    }

    protected override void OnDisable() => _isDragging = false;

    private void Choose(float turn)
    {
        if (Nearest(turn) != CurrentPage)
            GoTo(Nearest(turn));
    }

    private int Nearest(float turn) => Math.Clamp((int)MathF.Round(turn), 0, Math.Max(PageCount - 1, 0));

    private float PagesAboveMiddle(Vector2 onScreen) => (Canvas.ToLocal(Node, onScreen).Y - Node.Box.Rect.Center.Y) / step;
}
