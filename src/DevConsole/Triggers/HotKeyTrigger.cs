/*
 * Ties its key to a HotKeyInputHandler, reusing a live one when bound again so that one press does
 * not toggle twice.
 */
namespace Kelvor.DevConsole;

/// <summary>Opens and closes the console with a key.</summary>
public sealed class HotKeyTrigger(Key keyCode, KeyModifiers keyModifiers) : IDevConsoleTrigger
{
    private HotKeyInputHandler? _inputHandler;

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        _inputHandler = _inputHandler.IfAlive() ?? new HotKeyInputHandler().Install();
        _inputHandler.BindToDevConsole(console, keyCode, keyModifiers);
    }
}
