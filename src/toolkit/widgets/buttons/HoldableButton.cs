using nl.Orvek.Utils.Enums;

namespace nl.Orvek.UI.Input;

/// <summary>A button that repeats its action, on game time, for as long as it is held.</summary>
public sealed class HoldableButton(Image targetImage) : Component, IHoverHandler
{
    private readonly Color _untinted = targetImage.Color;
    private float currTimeout;
    private bool _isHovered;
    private Tween _fade;

    public Signal Action { get; } = new();
    public MouseButton Button { get; init; }
    public StateTints Colors { get; init; } = new();

    /// <summary>The seconds between repeats; with 0 it repeats in every fixed step.</summary>
    public float ActionTimeOut { get; init; }

    /// <summary>Whether the press itself also runs the action.</summary>
    public bool RunOnClick { get; init; } = true;

    /// <summary>Whether the action is repeating. Setting it restarts the countdown.</summary>
    public new bool IsRunning
    {
        get;
        set => (field, currTimeout) = (value, ActionTimeOut);
    }

    CursorShape IHoverHandler.Cursor => CursorShape.Hand;

    private bool IsHeld => Pointer.Buttons.IsDown((PointerButton)Button);

    public void OnPointerDown(MouseButton button)
    {
        if (button != Button || !CanvasGroup.AllowsInteraction(Node))
            return;
        Enter(Colors.Pressed, running: true);
        if (RunOnClick && ActionTimeOut != 0)
            Action.Invoke();
    }

    public void OnPointerEnter()
    {
        _isHovered = true;
        if (IsHeld)
            OnPointerDown(Button);
        else
            FadeTo(Colors.Highlighted);
    }

    public void OnPointerExit()
    {
        _isHovered = false;
        if (base.IsRunning)
            Enter(Colors.Normal, running: false);
    }

    public void OnPointerUp(MouseButton button)
    {
        if (IsRunning && button == Button)
            Enter(Colors.Normal, running: false);
    }

    protected override void OnEnable() => FadeTo(Colors.Normal);

    protected override void OnDisable() => Enter(Colors.Disabled, running: false);

    // The interface reports presses of the left button only.
    protected override void OnUpdate()
    {
        if (!_isHovered)
            return;
        if (!IsRunning && Pointer.Buttons.WentDown((PointerButton)Button))
            OnPointerDown(Button);
        if (Pointer.Buttons.WentUp((PointerButton)Button) && !IsHeld)
            OnPointerUp(Button);
    }

    protected override void OnFixedStep()
    {
        if (!IsRunning || (currTimeout -= Time.Delta) > 0)
            return;
        currTimeout = ActionTimeOut;
        Action.Invoke();
    }

    private void Enter(Color tint, bool running)
    {
        IsRunning = running;
        FadeTo(tint);
    }

    private void FadeTo(Color tint)
    {
        var factor = Colors.Multiplier;
        _fade.Cancel();
        _fade = targetImage.TweenColor(_untinted * tint * new Color(factor, factor, factor, factor), Colors.FadeSeconds);
    }
}
