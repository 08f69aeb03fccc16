namespace nl.Orvek.Engine;

/// <summary>
/// Turns the pointer into hovering, presses, clicks and drags, and knows which control has the keyboard. It finds the frontmost
/// graphic that blocks the pointer, and from there upwards the nearest node with a running handler of the kind in question. Only
/// hovering goes on in a group that is not interactable.
/// </summary>
public sealed class UiInput
{
    /// <summary>How far the pointer moves, in logical pixels, before a press becomes a drag.</summary>
    public const float DragThreshold = 10;

    private readonly HitTest _hitTest = new();
    private (long Changes, long Blocking, Vector2 Pointer, bool IsPresent, bool IsDragging)? _hoverFoundFor;
    private (Node? Hit, long Arrangement)? _hoveredFrom;
    private long _blockingChanges;
    private List<IHoverHandler> _hovered = [];
    private List<IHoverHandler> _wereHovered = [];
    private Node? _pressed;
    private Node? _draggable;
    private Vector2 _pressPosition;
    private bool _isDragging;

    /// <summary>The control that has the keyboard. A press anywhere else takes it away before that press is handled.</summary>
    public IFocusable? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            previous?.OnBlur();
            if (field == value)
                value?.OnFocus();
        }
    }

    public CursorShape Cursor => _hovered.Count > 0 ? _hovered[0].Cursor : CursorShape.Arrow;

    /// <summary>The frontmost node that blocks the pointer at a point of the screen.</summary>
    public Node? NodeAt(Vector2 onScreen) => _hitTest.At(onScreen, _blockingChanges);

    /// <summary>
    /// Sets whether a graphic or a group blocks the pointer, and when that changes, says so to the run on this thread if there is
    /// one: the one change to what the pointer is over that the picture does not show.
    /// </summary>
    internal static void SetBlocking(ref bool field, bool value)
    {
        if (value == field)
            return;
        field = value;
        if (Runtime.CurrentOrNone is { } run)
            run.Ui._blockingChanges++;
    }

    /// <summary>
    /// Gives a key that went down to the control that has the keyboard, or else to the running <see cref="IKeyHandler"/>s until
    /// one takes it: those last in the scenes, which are mostly drawn in front, first, and fallbacks after all others.
    /// </summary>
    internal void OnKey(Key key, KeyModifiers modifiers)
    {
        if (Focus is { } focus)
        {
            focus.OnKey(key, modifiers);
            return;
        }
        Layouts.Flush();
        var handlers = Scenes.FindAll<IKeyHandler>();
        foreach (var fallbacks in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = handlers.Count - 1; i >= 0; i--)
            {
                var handler = handlers[i];
                if (handler is Component { IsRunning: true } && IsFallback(handler) == fallbacks
                    && Takes(handler, key, modifiers))
                    return;
            }
        }
    }

    /// <summary>Ends any press, drag or edit, without a click.</summary>
    public void Restart()
    {
        EndPress(isClick: false);
        EndDrag();
        Focus = null;
    }

    internal void Press()
    {
        Layouts.Flush();
        var hit = NodeAt(Pointer.Position);
        if (Focus is { } focus && hit?.IsWithin(focus.Node) != true)
            Focus = null;
        (_pressed, _draggable, _pressPosition) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit), Pointer.Position);
        Tell<IPressHandler>(_pressed, handler => handler.OnPress(_pressPosition));
    }

    internal void Move(Vector2 delta)
    {
        if (_draggable is not null && (_isDragging || Vector2.Distance(_pressPosition, Pointer.Position) >= DragThreshold))
            Drag(delta);
    }

    internal void Release()
    {
        EndPress(isClick: !_isDragging && Nearest<IPressHandler>(NodeAt(Pointer.Position)) == _pressed);
        EndDrag();
    }

    internal void TurnWheel(Vector2 notches) =>
        Tell<IWheelHandler>(Nearest<IWheelHandler>(NodeAt(Pointer.Position)), handler => handler.OnWheel(notches));

    /// <summary>
    /// Finds what the pointer is over once the pointer, a drag or anything on the screen has changed since it was last found, and
    /// tells the handlers that it reached or left.
    /// </summary>
    internal void RefreshHover()
    {
        var state = (Runtime.Current.Changes.Count, _blockingChanges, Pointer.Position, Pointer.IsPresent, _isDragging);
        if (state == _hoverFoundFor)
            return;
        // What the handlers change in turn is looked at in the next frame.
        _hoverFoundFor = state;
        var hit = Pointer.IsPresent && !_isDragging ? NodeAt(Pointer.Position) : null;
        // The handlers above a node change only with the arrangement.
        var from = (hit, Runtime.Current.Changes.ArrangementCount);
        if (from == _hoveredFrom)
            return;
        _hoveredFrom = from;
        (_wereHovered, _hovered) = (_hovered, _wereHovered);
        _hovered.Clear();
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is IHoverHandler handler && component.IsRunning)
                    _hovered.Add(handler);
            }
        }
        TellThoseMissing(_wereHovered, _hovered, static handler => handler.OnPointerExit());
        TellThoseMissing(_hovered, _wereHovered, static handler => handler.OnPointerEnter());
    }

    private static Node? Nearest<THandler>(Node? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                    return CanvasGroup.AllowsInteraction(node) ? node : null;
            }
        }
        return null;
    }

    private static bool IsFallback(IKeyHandler handler) => handler is KeyShortcut { IsFallback: true };

    private static bool Takes(IKeyHandler handler, Key key, KeyModifiers modifiers)
    {
        try
        {
            return handler.OnKey(key, modifiers);
        }
        catch (Exception exception)
        {
            Log.Caught(exception, handler);
            return true;
        }
    }

    private static void Tell<THandler>(Node? node, Action<THandler> call)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is THandler handler && component.IsRunning)
                Guarded(handler, call);
        }
    }

    private static void TellThoseMissing(List<IHoverHandler> handlers, List<IHoverHandler> from, Action<IHoverHandler> call)
    {
        foreach (var handler in handlers)
        {
            if (!from.Contains(handler) && handler is IMortal { IsAlive: true })
                Guarded(handler, call);
        }
    }

    private static void Guarded<THandler>(THandler handler, Action<THandler> call)
    {
        try
        {
            call(handler);
        }
        catch (Exception exception)
        {
            Log.Caught(exception, handler);
        }
    }

    private void Drag(Vector2 delta)
    {
        if (!_isDragging)
        {
            _isDragging = true;
            if (_pressed != _draggable)
                EndPress(isClick: false);
            Tell<IDragHandler>(_draggable, handler => handler.OnBeginDrag(_pressPosition));
        }
        Tell<IDragHandler>(_draggable, handler => handler.OnDrag(Pointer.Position, delta));
    }

    private void EndPress(bool isClick)
    {
        (var pressed, _pressed) = (_pressed, null);
        Tell<IPressHandler>(pressed, handler => handler.OnRelease(isClick));
    }

    private void EndDrag()
    {
        (var dragged, _draggable, _isDragging) = (_isDragging ? _draggable : null, null, false);
        Tell<IDragHandler>(dragged, handler => handler.OnEndDrag());
    }
}
