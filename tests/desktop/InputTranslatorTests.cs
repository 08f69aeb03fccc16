/*
 * Builds SDL events by hand, passes them through one InputTranslator and compares the engine
 * events that it posts. The translator keeps state between events, such as which finger has the
 * pointer, so the order within a Translate call matters. The helpers at the end make the events
 * and collect the results in the order they were posted.
 */
using System.Numerics;
using SDL;
using static nl.Orvek.Engine.InputEvent;
using static SDL.SDL_EventType;

namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>From SDL's events to the engine's.</summary>
public sealed class InputTranslatorTests
{
    /// <summary>
    /// SDL counts y downwards from the top and the engine upwards from the bottom, so SDL's (0, 0)
    /// arrives at the full height.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, Screen.Height);

    private readonly InputTranslator _translator = new() { Size = new WindowSize(Screen.Width, Screen.Height, Screen.Size) };

    /// <summary>
    /// The numbers fit a screen of 1920 by 1080 with bars around it. A window of 800 by 600 shows
    /// it 450 high, with bars of 75: y is (187.5 - 75) / 450 * 1080 = 270 from the top, thus 810
    /// from the bottom, and x is 200 / 800 * 1920 = 480.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 1, 200, 187.5f)]
    [InlineData(2560, 1080, 1, 800, 270)]
    [InlineData(1280, 800, 2, 320, 220)]
    public void The_pointer_hits_the_same_spot_in_any_window(int width, int height, int density, float x, float y)
    {
        // With density 2 the window has twice as many pixels, but the mouse position stays in
        // window units.
        _translator.Size = new WindowSize(width * density, height * density, new Vector2(width, height));

        var events = Translate(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, x, y));

        Assert.Equal([new PointerChanged(new Vector2(480, 810), IsDown: true)], events);
    }

    [Fact]
    public void A_drag_outlasts_leaving_the_window_but_not_losing_the_focus()
    {
        var events = Translate(
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN),
            Plain(SDL_EVENT_WINDOW_MOUSE_LEAVE),
            Plain(SDL_EVENT_WINDOW_FOCUS_LOST),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP));

        // The mouse leaves right after the press, yet PointerLeft is expected only after the
        // release, so a drag goes on beyond the window's edge. Four events give three.
        Assert.Equal(
            [new PointerChanged(TopLeft, IsDown: true), new PointerChanged(TopLeft, IsDown: false), new PointerLeft()], events);
    }

    [Theory, InlineData(SDL_EVENT_FINGER_UP), InlineData(SDL_EVENT_FINGER_CANCELED)]
    public void The_first_finger_has_the_pointer_to_itself_until_it_lifts(SDL_EventType lift)
    {
        // Finger positions are fractions of the window, so 0.5 is its centre. Finger 2 and the
        // mouse add nothing while finger 1 is down. When that lifts, the pointer is released and
        // leaves, as a finger cannot hover, and finger 3 can then take it.
        var events = Translate(
            Finger(SDL_EVENT_FINGER_DOWN, id: 1, at: 0),
            Finger(SDL_EVENT_FINGER_DOWN, id: 2, at: 1),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP),
            Finger(lift, id: 2, at: 1),
            Finger(SDL_EVENT_FINGER_MOTION, id: 1, at: 0.5f),
            Finger(lift, id: 1, at: 0.5f),
            Finger(SDL_EVENT_FINGER_DOWN, id: 3, at: 0));

        Assert.Equal(
            [
                new PointerChanged(TopLeft, IsDown: true),
                new PointerMoved(Screen.Center),
                new PointerChanged(Screen.Center, IsDown: false),
                new PointerLeft(),
                new PointerChanged(TopLeft, IsDown: true),
            ],
            events);
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    public void Keys_arrive_with_their_modifiers(SDL_Keycode code, Key key)
    {
        // The right Shift arrives as plain Shift, and Caps Lock is dropped.
        var held = SDL_Keymod.SDL_KMOD_RSHIFT | SDL_Keymod.SDL_KMOD_CAPS;

        var events = Translate(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, mod = held } });

        Assert.Equal([new KeyChanged(key, IsDown: true, KeyModifiers.Shift)], events);
    }

    /// <summary>
    /// Num Lock does not spoil the shortcut, but a further Ctrl or Shift makes it an ordinary key.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT | SDL_Keymod.SDL_KMOD_NUM, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_LSHIFT, false)]
    public void F11_and_Alt_Enter_toggle_fullscreen_once_and_reach_the_game_no_more(
        SDL_Keycode code, SDL_Keymod held, bool toggles)
    {
        var toggled = 0;
        _translator.FullscreenToggled += () => toggled++;

        var events = Translate(
            new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, mod = held } },
            new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, mod = held, repeat = true } },
            new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, key = code, mod = held } });

        Assert.Equal(toggles ? 1 : 0, toggled);
        // For a shortcut the press, its repeat and the release are all held back, so the game
        // never sees a release without a press; otherwise all three pass.
        Assert.Equal(toggles ? 0 : 3, events.Count);
    }

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it in the inner
    /// struct sets it for the whole event.
    /// </summary>
    private static SDL_Event Mouse(SDL_EventType type, float x = 0, float y = 0) =>
        new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong id, float at) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = at, y = at } };

    private List<InputEvent> Translate(params SDL_Event[] events)
    {
        List<InputEvent> posted = [];
        foreach (var e in events)
            _translator.Translate(e, posted.Add);
        return posted;
    }
}
