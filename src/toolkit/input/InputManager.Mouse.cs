using nl.Orvek.Input.Enums;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.UserInput;

namespace nl.Orvek.Input;

// The mouse: its last two presses of each button, and listeners for buttons and combinations of them.
public sealed partial class InputManager
{
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private readonly EventTable<MouseButton> clickEvents = new(Actions.Length);
    private readonly EventTable<MouseButton[]> clickComboEvents = new(Actions.Length, ComboComparer<MouseButton>.Instance);
    private readonly Click?[] currentClicks = new Click?[Buttons.Length];
    private readonly Click?[] previousClicks = new Click?[Buttons.Length];

    public Vector3 CurrentMousePosition => Pointer.Position.XYZ();
    public Click? CurrentLeftMouseClick => GetCurrentMouseClick(MouseButton.Left);
    public Click? CurrentRightMouseClick => GetCurrentMouseClick(MouseButton.Right);
    public Click? CurrentMiddleMouseClick => GetCurrentMouseClick(MouseButton.Middle);
    public Click? PreviousLeftMouseClick => GetPreviousMouseClick(MouseButton.Left);
    public Click? PreviousRightMouseClick => GetPreviousMouseClick(MouseButton.Right);
    public Click? PreviousMiddleMouseClick => GetPreviousMouseClick(MouseButton.Middle);

    public Click? GetCurrentMouseClick(MouseButton button) => currentClicks[IndexOf(button)];

    public Click? GetPreviousMouseClick(MouseButton button) => previousClicks[IndexOf(button)];

    public bool GetMouseInput(MouseButton button, KeyAction action) => Has(Pointer.Buttons, (PointerButton)button, action);

    /// <summary>A combination is pressed with the last of its buttons to go down, and released with the last to go up.</summary>
    public bool GetMouseComboInput(MouseButton[] buttons, KeyAction action) => action switch
    {
        KeyAction.Pressed => Count(buttons, KeyAction.Held) == buttons.Length && Count(buttons, action) > 0,
        KeyAction.Held => Count(buttons, action) == buttons.Length,
        KeyAction.Released => Count(buttons, KeyAction.Held) == 0 && Count(buttons, action) > 0,
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, null),
    };

    public void AddMouseListener(MouseButton button, KeyAction action, Action handler) =>
        GetMouseEvent(button, action).Add(handler);

    /// <summary>The handler runs in a frame in which every one of the buttons has that action.</summary>
    public void AddMouseComboListener(MouseButton[] buttons, KeyAction action, Action handler) =>
        GetMouseComboEvent(buttons, action).Add(handler);

    public void RemoveMouseListener(MouseButton button, KeyAction action, Action handler) =>
        GetMouseEvent(button, action).Remove(handler);

    public void RemoveMouseComboListener(MouseButton[] buttons, KeyAction action, Action handler) =>
        GetMouseComboEvent(buttons, action).Remove(handler);

    public void RemoveMouseListeners(MouseButton button) => clickEvents.Remove(button);

    public void RemoveMouseComboListeners(MouseButton[] buttons) => clickComboEvents.Remove(buttons);

    public void ClearMouseListeners(bool clearCombos)
    {
        clickEvents.Clear();
        if (clearCombos)
            ClearMouseComboListeners();
    }

    public void ClearMouseComboListeners() => clickComboEvents.Clear();

    private static int IndexOf(MouseButton button) =>
        Enum.IsDefined(button) ? (int)button : throw new ArgumentOutOfRangeException(nameof(button), button, null);

    private HandlerList GetMouseEvent(MouseButton button, KeyAction action) =>
        (clickEvents.Find(button) ?? AddMouseEventKey(button))[(int)action];

    private HandlerList GetMouseComboEvent(MouseButton[] buttons, KeyAction action) =>
        (clickComboEvents.Find(buttons) ?? AddMouseComboEventKey(buttons))[(int)action];

    private HandlerList[] AddMouseEventKey(MouseButton button) =>
        clickEvents.RegisterNew(button, "MouseButton Events already exist");

    private HandlerList[] AddMouseComboEventKey(MouseButton[] buttons) =>
        clickComboEvents.RegisterNew([.. buttons], "MouseCombo Events already exist");

    private int Count(ReadOnlySpan<MouseButton> buttons, KeyAction action)
    {
        var count = 0;
        foreach (var button in buttons)
            count += GetMouseInput(button, action) ? 1 : 0;
        return count;
    }

    private void TrackClicks()
    {
        foreach (var button in Buttons)
        {
            ref var current = ref currentClicks[(int)button];
            var wentUp = GetMouseInput(button, KeyAction.Released);
            if (GetMouseInput(button, KeyAction.Pressed))
                (previousClicks[(int)button], current) = (current, new Click(button, Pointer.Position));
            else if (current is { ClickFinished: false } && (wentUp || GetMouseInput(button, KeyAction.Held)))
                current.UpdatePosition(Pointer.Position, clickFinished: wentUp);
        }
    }

    private void RaiseMouseEvents()
    {
        foreach (var (buttons, events) in clickComboEvents.Snapshot())
            RaiseWhatAllHave(buttons, events);
        foreach (var (button, events) in clickEvents.Snapshot())
            RaiseWhatAllHave([button], events);
    }

    private void RaiseWhatAllHave(ReadOnlySpan<MouseButton> buttons, HandlerList[] events)
    {
        foreach (var action in Actions)
        {
            if (Count(buttons, action) == buttons.Length)
                events[(int)action].Raise();
        }
    }
}
