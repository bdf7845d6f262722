/*
 * Translates SDL's key codes and modifier bits into the Key and Modifiers that WindowHost packs
 * into a KeyPress for each key-down event it passes on, holding no state of its own.
 */
using SDL;

namespace Halcyra.Engine;

/// <summary>The window's key codes in the interface's terms.</summary>
internal static class Keys
{
    /// <summary>
    /// Ranges map by offset, so C, two past SDLK_A, becomes Key.A + 2; this needs Key to keep its
    /// letters, digits and F1 to F12 consecutive and in SDL's order. Unlisted codes give Key.None,
    /// which WindowHost drops.
    /// </summary>
    public static Key From(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        // Plus shares its key with equals on the main row.
        SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS => Key.Plus,
        SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.Minus,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    /// <summary>
    /// Each mask covers the left and right key, so any shared bit counts: left Shift with right
    /// Ctrl gives Shift | Control. Lock keys are ignored.
    /// </summary>
    public static Modifiers From(SDL_Keymod mod) =>
        ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : 0)
        | ((mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? Modifiers.Control : 0)
        | ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0 ? Modifiers.Alt : 0);
}
