/*
 * Folds SDL's key codes into the engine's smaller set of keys, for EventTranslation to put into
 * key events. Keypad keys share a name with their main counterparts, and left and right modifiers
 * become one, so callers can't tell them apart.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Engine.Desktop.Windowing;

/// <summary>The engine's names for SDL's keys, which follow the keyboard's layout.</summary>
internal static class KeyNames
{
    /// <summary>
    /// Each range is mapped by its offset, so SDLK_C, two past SDLK_A, becomes Key.A + 2. This
    /// needs the matching Key members to stay consecutive and in the same order. Keypad zero has
    /// its own case because SDL numbers it after keypad nine.
    /// </summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_GRAVE => Key.Backquote,
        SDLK_BACKSLASH => Key.Backslash,

        // On many layouts the plus sign shares its key with the equals sign.
        SDLK_PLUS or SDLK_KP_PLUS or SDLK_EQUALS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_ASTERISK or SDLK_KP_MULTIPLY => Key.Multiply,
        SDLK_SLASH or SDLK_KP_DIVIDE => Key.Divide,
        SDLK_PERIOD or SDLK_KP_PERIOD => Key.Period,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Ctrl,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LGUI or SDLK_RGUI => Key.Command,
        _ => Key.None,
    };
}
