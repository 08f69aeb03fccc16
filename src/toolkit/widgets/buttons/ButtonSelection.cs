/*
 * Tracks one selected position in an array of buttons and keeps colours, animation hooks and
 * events in step with it. On the first update Reset wires the buttons and draws them inactive; a
 * state chosen before then is dropped. Later changes go through ChangeState, which stores the
 * state, redraws the buttons through Present and then raises OnStateChange. Hovering repaints a
 * button but leaves State alone.
 */
using nl.Orvek.UI.Input.Events;
using nl.Orvek.Utils.Attributes;
using nl.Orvek.Utils.Extensions;

namespace nl.Orvek.UI.Input;

/// <summary>
/// A group of buttons of which at most one is active, told apart by their colours. A missing one keeps its place.
/// </summary>
public class ButtonSelection(params Button?[] members) : Component
{
    public const int NoState = -1;

    private readonly Subscriptions _wiring = new();
    private readonly Color btnActiveColor = Color.Hex(0x312642);
    private readonly Color txtActiveColor = Color.Hex(0x67d5f0);
    private readonly Color btnInactiveColor = Color.White;
    private readonly Color txtInactiveColor = Color.Black;

    /// <summary>
    /// Positions serve as states and are captured by the click handlers, so buttons are only
    /// appended and a null keeps its slot. Appending makes a new array, which a list taken from
    /// Buttons earlier does not show.
    /// </summary>
    [FormerName("m_buttons")]
    private Button?[] buttons = members;

    public IReadOnlyList<Button?> Buttons => buttons;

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
    public Color ButtonActiveColor { get => btnActiveColor; init => btnActiveColor = value; }
    public Color TextActiveColor { get => txtActiveColor; init => txtActiveColor = value; }
    public Color ButtonInactiveColor { get => btnInactiveColor; init => btnInactiveColor = value; }
    public Color TextInactiveColor { get => txtInactiveColor; init => txtInactiveColor = value; }
    public Color BtnHoverColor { get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color TxtHoverColor { get; init; } = Color.White;

    /// <summary>Does what a click on that button does.</summary>
    public void ChangeState(int newState) =>
        ChangeState(ToggleClick && newState == State ? NoState : newState, invokeEvents: true);

    /// <summary>
    /// Colours and animation hooks still follow; only the events are left out. ToggleClick plays no
    /// part, so passing the current state does nothing.
    /// </summary>
    public void ChangeStateNoEvents(int newState) => ChangeState(newState, invokeEvents: false);

    /// <summary>
    /// A state that matches no position, such as NoState, leaves all buttons inactive.
    /// </summary>
    public void ChangeState(int newState, bool invokeEvents)
    {
        if (State == newState)
            return;
        (var old, State) = (State, newState);
        // State is already the new one when the button events go out. They follow array order:
        // from 1 to 3 the deactivation of 1 comes first, from 3 to 1 the activation of 1 does. The
        // other buttons are redrawn silently.
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i].OrNull() is { } button)
                Present(button, isActive: i == newState, announce: invokeEvents && (i == newState || i == old));
        }
        if (invokeEvents)
            OnStateChange.Invoke(State, old);
    }

    public void RegisterButton(Button button)
    {
        buttons = [.. buttons, button];
        ResetButton(buttons.Length - 1);
    }

    /// <summary>With <see cref="ChangeButton"/>, each list starts with the button's own, or with null when it has none.</summary>
    public void GetComponentsForButton(Button button, out List<Image?> images, out List<Label?> texts)
    {
        var node = button.Node;
        images = ChangeButton ? [node.Find<Image>()] : [];
        texts = ChangeButton ? [node.Find<Label>(), .. node.Children.SelectMany(child => child.FindBelow<Label>())] : [];
        if (ChangeChildren)
            images.AddRange(node.Children.SelectMany(child => child.FindBelow<Image>()));
    }

    public virtual void Reset()
    {
        // Set directly, so OnStateChange is not raised for a reset.
        State = NoState;
        // Without this a second Reset would wire each click twice, and with ToggleClick the second
        // call would undo the first.
        _wiring.Clear();
        for (var i = 0; i < buttons.Length; i++)
            ResetButton(i);
    }

    protected virtual void AnimateButtonActive(Button button) { }

    protected virtual void AnimateButtonInactive(Button button) { }

    protected virtual void AnimateButtonHover(Button button) { }

    protected override void OnFirstUpdate() => Reset();

    protected override void OnDestroy() => _wiring.Clear();

    private void ResetButton(int position)
    {
        if (buttons[position].OrNull() is not { } button)
            return;
        _wiring.Add(button.Clicked, () => ChangeState(position));
        if (UseHover)
        {
            var hover = button.Node.AddComponentIfNotExists<HoverRelay>();
            _wiring.Add(hover.Entered, () => Highlight(button));
            // Compares with State at the moment of leaving, not of wiring. This raises the
            // activation or deactivation event although the state has not changed, so listeners
            // must bear repeats.
            _wiring.Add(hover.Exited, () => Present(button, isActive: position == State, announce: true));
        }
        Present(button, isActive: false, announce: false);
        if (CallDeactivateOnInit)
            BtnDeactivationEvent.Invoke(button, this);
    }

    private void Present(Button button, bool isActive, bool announce)
    {
        // Raised before painting, so colours that a listener gives the button's painted parts are
        // overwritten.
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
        Paint(button, BtnHoverColor, TxtHoverColor);
        AnimateButtonHover(button);
    }

    private void Paint(Button button, Color face, Color ink)
    {
        GetComponentsForButton(button, out var images, out var texts);
        // The first entry is null when the button has no image of its own.
        images.ForEach(image => image?.Color = face);
        texts.ForEach(text => text?.Color = ink);
    }
}
