using Engine.Input;
using Kelvor.DevConsole;

namespace Doreruvavi;

/// <summary>Wins the running level with a three-finger tap. It stays inert unless a console binds it.</summary>
public sealed class CompleteStageTrigger : IDevConsoleTrigger
{
    private const int Fingers = 3;

    private readonly InputAction? _inputAction = MultipleTapTrigger.CreateTapAction(nameof(CompleteStageTrigger), Fingers);
    private IDevConsole? _console;

    public CompleteStageTrigger() => _inputAction?.Triggered += OnGesturePerformed;

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        _console = console;
        _inputAction?.IsEnabled = true;
    }

    private void OnGesturePerformed()
    {
        if (_console is not null)
            Level.Current.IfAlive()?.AutoComplete();
    }
}
