namespace Kelvor.DevConsole;

/// <summary>Toggles the console in the frame in which any chosen key goes down.</summary>
public sealed class HotKeyLegacyInputHandler : Component
{
    private IDevConsole? _console;
    private Key _keyCode;
    private KeyModifiers _keyModifiers;

    public void BindToDevConsole(IDevConsole console, Key keyCode, KeyModifiers keyModifiers) =>
        (_console, _keyCode, _keyModifiers) = (console, keyCode, keyModifiers);

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(_keyCode) && _keyModifiers.AreHeld())
            _console?.Toggle();
    }
}
