namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// Sits on a sideways scroll view and makes pages of it: it reports the page nearest to the middle, snaps to it when a fling has
/// slowed down, and jumps to a page on request or at a turn of the wheel.
/// </summary>
public sealed class ContentScrollSmoothHorizontal(
    ScrollView scrollRect, LevelSelectionContentSpawner levelSelectionContentSpawner, DottedLinePanelSpawner dottedLineSpawner)
    : Component, IDragHandler, IWheelHandler
{
    private const float CheckItemDelay = 0.15f;
    private const float StopCheckMaxVelocity = 15;
    private const float JumpCheckDelay = 0.5f;
    private const float RecheckDelay = 0.75f;

    private readonly ScrollView _scrollRect = scrollRect;
    private readonly LevelSelectionContentSpawner _levelSelectionContentSpawner = levelSelectionContentSpawner;
    private readonly DottedLinePanelSpawner _dottedLineSpawner = dottedLineSpawner;
    private readonly List<float> _itemsPositionX = [];
    private int _lastPageID;
    private bool _isCheckingItem;
    private bool _hasJumped;
    private float _notchesOwed;

    public Signal<int> CurrentItemChanged { get; } = new();

    public Ease SnapTweenType { get; init; } = Ease.InOutElastic;
    public float TweenDuration { get; init; } = 1;

    /// <summary>The speed, in pixels a second, at which a fling gives way to the snap.</summary>
    public float SnappingVelocityThreshold { get; init; } = 50;

    /// <summary>The page nearest to the middle, or the one that a jump is heading for.</summary>
    public int ClosestPageID { get; private set; }

    private IReadOnlyList<LevelSelectPage> Pages => _levelSelectionContentSpawner.Pages;
    private Node Contents => _scrollRect.Content;
    private float Speed => MathF.Abs(_scrollRect.Velocity);
    private float ClosestPositionX => _itemsPositionX.ElementAtOrDefault(ClosestPageID);

    private float ContentX
    {
        get => Contents.LocalPosition.X;
        set => Contents.LocalPosition = Contents.LocalPosition with { X = value };
    }

    public void GoTo(int id, bool instant)
    {
        Halt();
        ClosestPageID = Clamped(id);
        Report();
        SlideToClosest(instant ? 0 : TweenDuration).OnComplete(SearchAndReport);
        StartRoutine(CheckCurrentItem(JumpCheckDelay, force: true));
    }

    public void CenterContent()
    {
        Halt();
        ContentX = ClosestPositionX;
    }

    public void ForceLerpToItem() => SlideToClosest(TweenDuration);

    /// <summary>The carousel keeps its place when it is left.</summary>
    public void Reset() { }

    public void OnPagesGenerated()
    {
        _itemsPositionX.Clear();
        if (Pages.Count > 0)
            LayOutPages();
        _dottedLineSpawner.GenerateElements();
        Layouts.Flush();

        _lastPageID = ClosestPageID = Clamped(ClosestPageID);
        CenterContent();
        var lastUnlocked = Math.Max(LevelProgress.Unlocked - 1, 0);
        if (_hasJumped || lastUnlocked >= Pages.Count)
            return;
        _hasJumped = true;
        GoTo(lastUnlocked, instant: true);
    }

    /// <summary>Makes the page nearest to a point of the world the closest one, the earlier of two that are as near.</summary>
    /// <returns>Where that page is.</returns>
    public Vector2 FindClosestFrom(Vector2 start)
    {
        var (closest, shortest) = (start, float.PositiveInfinity);
        foreach (var page in Pages.Where(page => page.IsAlive))
        {
            var position = page.Node.Position.XY();
            if (Vector2.Distance(start, position) is var distance && distance < shortest)
                (closest, shortest, ClosestPageID) = (position, distance, page.PageID);
        }

        return closest;
    }

    void IDragHandler.OnBeginDrag(Vector2 pressPosition)
    {
        Halt();
        SearchAndReport();
    }

    void IDragHandler.OnEndDrag()
    {
        StartRoutine(Snap());
        SearchAndReport();
        StartRoutine(Recheck());
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        if (_scrollRect.IsDragging)
            return;

        // A touchpad turns the wheel in fractions of a notch.
        _notchesOwed += notches.X - notches.Y;
        var pages = (int)_notchesOwed;
        _notchesOwed -= pages;
        if (Clamped(ClosestPageID + pages) != ClosestPageID)
            GoTo(ClosestPageID + pages, instant: false);
    }

    protected override void OnCreate() => ListenForLife(_levelSelectionContentSpawner.OnComplete, OnPagesGenerated);

    protected override void OnEnable() => OnPagesGenerated();

    protected override void OnLateUpdate()
    {
        if (Speed > StopCheckMaxVelocity && !_isCheckingItem)
            StartRoutine(CheckCurrentItem(CheckItemDelay, force: false));
    }

    private int Clamped(int id) => Math.Clamp(id, 0, Math.Max(Pages.Count - 1, 0));

    private void LayOutPages()
    {
        var width = Pages[0].Node.Box.Width;
        var pitch = width + Contents.Get<Stack>().Gap;
        Contents.Box.Width = width + pitch * (Pages.Count - 1);
        for (var i = 0; i < Pages.Count; i++)
            _itemsPositionX.Add((Contents.Box.Width - width) / 2 - pitch * i);
    }

    private void Halt()
    {
        StopRoutines();
        Node.CancelTweens();
        (_scrollRect.Velocity, _isCheckingItem) = (0, false);
    }

    private Tween SlideToClosest(float seconds)
    {
        Node.CancelTweens();
        _scrollRect.Velocity = 0;
        return Node.TweenValue(ContentX, ClosestPositionX, seconds, x => ContentX = x).Eased(SnapTweenType);
    }

    private void Report() => CurrentItemChanged.Invoke(_lastPageID = ClosestPageID);

    private void SearchAndReport()
    {
        // The pages that a slide passes on its way are never current.
        if (Node.IsTweening)
            return;
        FindClosestFrom(Node.Position.XY());
        if (ClosestPageID != _lastPageID)
            Report();
    }

    private IEnumerator<Wait> CheckCurrentItem(float time, bool force)
    {
        _isCheckingItem = true;
        yield return Wait.Seconds(time);
        if (force)
        {
            Report();
            yield return Wait.NextFrame;
        }

        SearchAndReport();
        _isCheckingItem = false;
    }

    private IEnumerator<Wait> Snap()
    {
        while (Speed > SnappingVelocityThreshold)
            yield return Wait.NextFrame;
        SearchAndReport();
        ForceLerpToItem();
    }

    private IEnumerator<Wait> Recheck()
    {
        yield return Wait.Seconds(RecheckDelay);
        var known = _lastPageID;
        SearchAndReport();
        if (_lastPageID == known)
            yield break;
        while (Speed > StopCheckMaxVelocity)
            yield return Wait.NextFrame;
        ForceLerpToItem();
    }
}
