/*
 * Maps one SDL event at a time to engine events, which it hands to the caller's post callback in
 * order. Mouse buttons and the touching finger both go through Change, so they share one record of
 * held buttons and one last position. LetGo empties that record when the finger lifts or the
 * window loses focus. Size has to match the window before events arrive, since it converts their
 * coordinates.
 */
using static SDL.SDL_EventType;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Turns SDL's events into the engine's. The mouse and the first finger share one pointer: whichever is down first has it.
/// </summary>
internal sealed class InputTranslator
{
    private readonly HashSet<PointerButton> _held = [];
    /// <summary>
    /// While this is set, mouse motion and mouse buttons are dropped. It is null when no finger has
    /// the pointer.
    /// </summary>
    private (SDL_TouchID Device, SDL_FingerID Id)? _finger;
    private Vector2 _position;

    public WindowSize Size { get; set; }

    /// <summary>F11 or Alt+Enter went down; the game hears nothing of either.</summary>
    public event Action? FullscreenToggled;

    public void Translate(in SDL_Event e, Action<InputEvent> post)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when _finger is null:
                post(MoveTo(Size.PointToScreen(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when _finger is null && ButtonOf(e.button) is { } button:
                Change(button, e.Type == SDL_EVENT_MOUSE_BUTTON_DOWN, Size.PointToScreen(e.button.x, e.button.y), post);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                post(new InputEvent.WheelTurned(new Vector2(e.wheel.x, e.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, post);
                break;
            // This case has to stand before the general key case, which would otherwise post
            // Alt+Enter as Enter. Repeats of a held key are swallowed here without toggling again.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.TogglesFullscreen(e.key.key, e.key.mod):
                if (e.Type == SDL_EVENT_KEY_DOWN && !e.key.repeat)
                    FullscreenToggled?.Invoke();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.KeyOf(e.key.key) is not Key.None and var key:
                post(new InputEvent.KeyChanged(key, e.Type == SDL_EVENT_KEY_DOWN, KeyMap.ModifiersOf(e.key.mod)));
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                post(new InputEvent.TextTyped(text));
                break;
            // With a button held the leave is ignored, so a drag that goes outside the window
            // keeps the pointer.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when _held.Count == 0:
                post(new InputEvent.PointerLeft());
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo(post);
                break;
        }
    }

    private static PointerButton? ButtonOf(in SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private InputEvent.PointerMoved MoveTo(Vector2 position) => new(_position = position);

    private void Change(PointerButton button, bool isDown, Vector2 position, Action<InputEvent> post)
    {
        // Add and Remove return false when the set does not change, so a second down, or an up
        // without its down, posts nothing and leaves the position alone.
        if (isDown ? _held.Add(button) : _held.Remove(button))
            post(new InputEvent.PointerChanged(_position = position, isDown, button));
    }

    private void Touch(in SDL_TouchFingerEvent e, Action<InputEvent> post)
    {
        // A finger that lands while a button is held, by the mouse or by the first finger, is not
        // recorded, so the check below drops all its events.
        if (e.type == SDL_EVENT_FINGER_DOWN && _held.Count == 0)
            _finger = (e.touchID, e.fingerID);
        if (_finger != (e.touchID, e.fingerID))
            return;

        var position = Size.FractionToScreen(e.x, e.y);
        if (e.type == SDL_EVENT_FINGER_DOWN)
        {
            Change(PointerButton.Left, isDown: true, position, post);
        }
        else if (e.type == SDL_EVENT_FINGER_MOTION)
        {
            post(MoveTo(position));
        }
        else
        {
            // The position is set first because LetGo posts the release at the last known
            // position.
            _position = position;
            LetGo(post);
        }
    }

    private void LetGo(Action<InputEvent> post)
    {
        // Releases go out before PointerLeft. After a loss of focus the finger is forgotten too,
        // so its later motion is ignored until it goes down again.
        foreach (var button in _held)
            post(new InputEvent.PointerChanged(_position, IsDown: false, button));
        _held.Clear();
        _finger = null;
        post(new InputEvent.PointerLeft());
    }
}
