using nl.Orvek.UI.Input.Events;
using nl.Orvek.Utils.Extensions;

namespace nl.Orvek.UI.Input;

/// <summary>
/// A group of buttons of which at most one is active, told apart by their colours. A missing one keeps its place.
/// </summary>
public class ButtonSelection(params IEnumerable<Button?> buttons) : Component
{
    public const int NoState = -1;

    private readonly List<Button?> _buttons = [.. buttons];
    private readonly Subscriptions _wiring = new();

    public IReadOnlyList<Button?> Buttons => _buttons;

    /// <summary>The position of the active button.</summary>
    public int State { get; private set; } = NoState;

    public ChangeStateEvent OnStateChange { get; } = new();
    public SelectionEvent BtnActivationEvent { get; } = new();
    public SelectionEvent BtnDeactivationEvent { get; } = new();
    public SelectionEvent BtnHoverEvent { get; } = new();

    /// <summary>Whether a button's own image, and every text on and below it, are coloured.</summary>
    public bool ChangeButton { get; init; } = true;

    /// <summary>Whether the images below a button are coloured.</summary>
    public bool ChangeChildren { get; init; }

    public bool CallDeactivateOnInit { get; init; } = true;

    /// <summary>Whether a click on the active button clears the selection.</summary>
    public bool ToggleClick { get; init; }

    public bool UseHover { get; init; }
    public Color ButtonActiveColor { get; init; } = Color.Hex(0x312642);
    public Color TextActiveColor { get; init; } = Color.Hex(0x67d5f0);
    public Color ButtonInactiveColor { get; init; } = Color.White;
    public Color TextInactiveColor { get; init; } = Color.Black;
    public Color ButtonHoverColor { get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color TextHoverColor { get; init; } = Color.White;

    /// <summary>Does what a click on that button does.</summary>
    public void ChangeState(int newState) =>
        ChangeState(ToggleClick && newState == State ? NoState : newState, invokeEvents: true);

    public void ChangeStateNoEvents(int newState) => ChangeState(newState, invokeEvents: false);

    public void ChangeState(int newState, bool invokeEvents)
    {
        if (State == newState)
            return;
        (var old, State) = (State, newState);
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (_buttons[i].OrNull() is { } button)
                Present(button, isActive: i == newState, announce: invokeEvents && (i == newState || i == old));
        }
        if (invokeEvents)
            OnStateChange.Invoke(State, old);
    }

    public void RegisterButton(Button button)
    {
        _buttons.Add(button);
        ResetButton(_buttons.Count - 1);
    }

    public void GetComponentsForButton(Button button, out List<Image> images, out List<Label> texts)
    {
        images = [.. button.Node.FindBelow<Image>().Where(image => image.Node == button.Node ? ChangeButton : ChangeChildren)];
        texts = ChangeButton ? [.. button.Node.FindBelow<Label>()] : [];
    }

    public virtual void Reset()
    {
        State = NoState;
        _wiring.Clear();
        for (var i = 0; i < _buttons.Count; i++)
            ResetButton(i);
    }

    protected virtual void AnimateButtonActive(Button button) { }

    protected virtual void AnimateButtonInactive(Button button) { }

    protected virtual void AnimateButtonHover(Button button) { }

    protected override void OnFirstUpdate() => Reset();

    protected override void OnDestroy() => _wiring.Clear();

    private void ResetButton(int position)
    {
        if (_buttons[position].OrNull() is not { } button)
            return;
        _wiring.Add(button.Clicked, () => ChangeState(position));
        if (UseHover)
        {
            var hover = button.Node.AddComponentIfNotExists<HoverRelay>();
            _wiring.Add(hover.Entered, () => Highlight(button));
            _wiring.Add(hover.Exited, () => Present(button, isActive: position == State, announce: true));
        }
        Present(button, isActive: false, announce: false);
        if (CallDeactivateOnInit)
            BtnDeactivationEvent.Invoke(button, this);
    }

    private void Present(Button button, bool isActive, bool announce)
    {
        if (announce)
            (isActive ? BtnActivationEvent : BtnDeactivationEvent).Invoke(button, this);
        if (isActive)
        {
            Paint(button, ButtonActiveColor, TextActiveColor);
            AnimateButtonActive(button);
        }
        else
        {
            Paint(button, ButtonInactiveColor, TextInactiveColor);
            AnimateButtonInactive(button);
        }
    }

    private void Highlight(Button button)
    {
        BtnHoverEvent.Invoke(button, this);
        Paint(button, ButtonHoverColor, TextHoverColor);
        AnimateButtonHover(button);
    }

    private void Paint(Button button, Color face, Color ink)
    {
        GetComponentsForButton(button, out var images, out var texts);
        images.ForEach(image => image.Color = face);
        texts.ForEach(text => text.Color = ink);
    }
}
