namespace nl.Orvek.Engine;

/// <summary>
/// Something that the player operates with the pointer. It has no look of its own; its state tells how to draw it.
/// </summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Running, switched on, and in no group that is not.</summary>
    public bool IsInteractable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Nothing else would take a click on its middle.</summary>
    public bool IsUncovered => Ui.NodeAt(Middle)?.FindAbove<Control>() == this;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    CursorShape IHoverHandler.Cursor => IsInteractable ? Cursor : CursorShape.Arrow;

    private protected Vector2 Middle => Canvas.ToScreen(Node, Node.Box.WorldRect.Center);

    protected virtual CursorShape Cursor => CursorShape.Hand;

    /// <summary>Does what a click does, if the control can be operated.</summary>
    public void Click()
    {
        if (IsInteractable)
            OnClick();
    }

    void IHoverHandler.OnPointerEnter() => IsHovered = true;

    void IHoverHandler.OnPointerExit() => IsHovered = false;

    void IPressHandler.OnPress(Vector2 position)
    {
        IsPressed = IsInteractable;
        if (IsPressed)
            OnPress(position);
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        isClick &= IsPressed && IsInteractable;
        IsPressed = false;
        if (isClick)
            OnClick();
    }

    protected virtual void OnPress(Vector2 position) { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => IsPressed = false;
}
