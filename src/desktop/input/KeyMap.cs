/*
 * Translates SDL key codes and modifier bits into the engine's own, without keeping any state.
 * InputTranslator asks TogglesFullscreen first and KeyOf after it, and posts nothing for a key
 * that comes out as Key.None.
 */
namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The engine's names for SDL's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters, digits and function keys are mapped by their distance from the first of their
    /// range, so Key has to keep each of these runs consecutive and in the same order. SDLK_C lies
    /// 2 past SDLK_A and gives Key.A + 2.
    /// </summary>
    public static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_INSERT => Key.Insert,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        _ => Key.None,
    };

    /// <summary>F11 alone, or Enter with Alt and no other modifier but Shift.</summary>
    public static bool TogglesFullscreen(SDL_Keycode code, SDL_Keymod held) => code switch
    {
        SDL_Keycode.SDLK_F11 => ModifiersOf(held) == KeyModifiers.None,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => (ModifiersOf(held) & ~KeyModifiers.Shift) == KeyModifiers.Alt,
        _ => false,
    };

    public static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Shortcut stands for Command on macOS and for Control elsewhere; the other of the two is
        // left out of the result.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return When(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | When(shortcut, KeyModifiers.Shortcut)
            | When(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);

        // SDL's masks for Shift, Control, Alt and Command each combine a left and a right bit, so
        // one shared bit is enough.
        KeyModifiers When(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
    }
}
