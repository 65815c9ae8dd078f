/*
 * Maps one SDL event to at most one engine event, without keeping any state.
 * GameWindow.CollectEvents calls Translate for each event it polls and drops the nulls. Positions
 * go through the WindowLayout passed in, so that layout must already match the window's present
 * size.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Engine.Desktop.Windowing;

/// <summary>Turns SDL's input events into the engine's.</summary>
internal static class EventTranslation
{
    /// <summary>
    /// Null means that the engine has no use for the event. A cancelled finger counts as lifted, so
    /// no touch stays down for want of an ending. Pointer positions turn from top-left units into
    /// pixels counted from the picture's bottom left: in a 900 by 1600 pixel window of density 2,
    /// (100, 100) becomes (200, 1400).
    /// </summary>
    public static PlatformEvent? Translate(in SDL_Event source, WindowLayout layout) => source.Type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => new PlatformEvent(PlatformEventKind.QuitRequested),
        SDL_EVENT_MOUSE_MOTION => new PlatformEvent(PlatformEventKind.MouseMoved)
        {
            Position = layout.PointerToScreen(source.motion.x, source.motion.y),
        },
        SDL_EVENT_MOUSE_BUTTON_DOWN => Button(PlatformEventKind.MouseDown, source.button, layout),
        SDL_EVENT_MOUSE_BUTTON_UP => Button(PlatformEventKind.MouseUp, source.button, layout),
        SDL_EVENT_MOUSE_WHEEL => new PlatformEvent(PlatformEventKind.Wheel)
        {
            Position = layout.PointerToScreen(source.wheel.mouse_x, source.wheel.mouse_y),
            Wheel = new Vector2(source.wheel.x, source.wheel.y),
        },
        SDL_EVENT_FINGER_DOWN => Finger(PlatformEventKind.FingerDown, source.tfinger, layout),
        SDL_EVENT_FINGER_MOTION => Finger(PlatformEventKind.FingerMoved, source.tfinger, layout),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(PlatformEventKind.FingerUp, source.tfinger, layout),
        SDL_EVENT_KEY_DOWN => Stroke(PlatformEventKind.KeyDown, source.key),
        SDL_EVENT_KEY_UP => Stroke(PlatformEventKind.KeyUp, source.key),
        SDL_EVENT_TEXT_INPUT => new PlatformEvent(PlatformEventKind.TextTyped) { Text = source.text.GetText() },
        _ => null,
    };

    private static PlatformEvent? Button(PlatformEventKind kind, SDL_MouseButtonEvent source, WindowLayout layout)
    {
        // Side buttons have no engine counterpart, so both their press and their release are
        // dropped.
        MouseButton? button = source.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            _ => null,
        };
        return button is { } known ? new(kind) { Button = known, Position = layout.PointerToScreen(source.x, source.y) } : null;
    }

    // A trackpad reports fingers too, but they are no places on the screen.
    private static PlatformEvent? Finger(PlatformEventKind kind, SDL_TouchFingerEvent source, WindowLayout layout) =>
        SDL3.SDL_GetTouchDeviceType(source.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new(kind) { Finger = (long)source.fingerID, Position = layout.TouchToScreen(source.x, source.y) }
            : null;

    /// <summary>
    /// A key that KeyNames maps to None yields no stroke, but any text it types still arrives
    /// through the separate text event.
    /// </summary>
    private static PlatformEvent? Stroke(PlatformEventKind kind, SDL_KeyboardEvent source) =>
        KeyNames.Of(source.key) is var key and not Key.None ? new(kind) { Key = key, IsRepeat = source.repeat } : null;
}
