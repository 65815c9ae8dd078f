/*
 * Polls one key each frame and toggles the bound console when it changes from up to down.
 */
namespace Kelvor.DevConsole;

/// <summary>Watches the key of a <see cref="HotKeyTrigger"/>. Holding the key toggles the console once.</summary>
public sealed class HotKeyInputHandler : Component
{
    private IDevConsole? _console;
    private KeyModifiers _keyModifiers;
    private Key? _buttonControl;
    private bool _isPressed;

    public void BindToDevConsole(IDevConsole console, Key keyCode, KeyModifiers keyModifiers) =>
        (_console, _keyModifiers, _buttonControl) = (console, keyModifiers, GetButtonControl(keyCode));

    protected override void OnUpdate()
    {
        var wasPressed = _isPressed;
        _isPressed = _buttonControl is { } key && Keyboard.IsDown(key);
        // Modifiers count only in the frame the key goes down; adding Ctrl while it is held does
        // nothing.
        if (_isPressed && !wasPressed && _keyModifiers.AreHeld())
            _console?.Toggle();
    }

    private static Key? GetButtonControl(Key keyCode)
    {
        // A refused key becomes null, which OnUpdate reads as not pressed, so the hot key stays
        // silent.
        if (keyCode is not (Key.None or Key.Backquote or (>= Key.Left and <= Key.Down) or >= Key.Shift))
            return keyCode;

        Log.Warning($"Failed to handle key '{keyCode}'. Not implemented.");
        return null;
    }
}
