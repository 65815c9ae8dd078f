namespace Kelvor.DevConsole;

/// <summary>Opens and closes the console with a tap of several fingers.</summary>
public class MultipleTapTrigger : IDevConsoleTrigger
{
    private readonly InputAction? _inputAction;
    private IDevConsole? _console;

    public MultipleTapTrigger(int touchesCount)
    {
        if (touchesCount < 2)
            throw new ArgumentException("Number of touches should not be less than 2.", nameof(touchesCount));

        _inputAction = CreateTapAction($"MultipleTapTrigger_{touchesCount}", touchesCount);
        _inputAction?.Triggered += () => _console?.Toggle();
    }

    /// <summary>A disabled action for a tap of that many fingers; none, with a warning, if the device cannot tell one.</summary>
    public static InputAction? CreateTapAction(string name, int touchesCount)
    {
        if (touchesCount <= Touches.SlotCount)
            return new(name, ActionTrigger.Tap(touchesCount - 1));

        Log.Warning(
            Touches.SlotCount == 0 ? "Touchscreen is not supported." : $"Touchscreen doesn't support {touchesCount} fingers.");
        return null;
    }

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        _console = console;
        _inputAction?.IsEnabled = true;
    }
}
