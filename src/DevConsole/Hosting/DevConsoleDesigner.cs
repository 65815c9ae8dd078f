/*
 * Hands pages and widgets on to the console, and gathers deferred actions into one delegate that
 * InvokeInitializeActions runs until none is left.
 */
namespace Kelvor.DevConsole;

/// <summary>The designer of one <see cref="DevConsole"/>.</summary>
public sealed class DevConsoleDesigner(DevConsole devConsole) : IDevConsoleDesigner
{
    private const int MostPasses = 512;

    private Action<IDevConsoleDesigner>? _initializeAction;

    public IConsoleDashboardDesigner Dashboard => devConsole.Dashboard!;

    public IConsoleOverlayDesigner Overlay => devConsole.Overlay!;

    public void AddPage(IConsolePage page) => devConsole.Dashboard?.AddPage(page);

    public void AddInitializeAction(Action<IDevConsoleDesigner> action) => _initializeAction += action;

    /// <summary>Runs the pending actions, then those that they added, and so on.</summary>
    public void InvokeInitializeActions()
    {
        for (var pass = 0; _initializeAction is { } pending; pass++)
        {
            // Passes 0 to 511 may run; actions that keep adding others end here.
            if (pass == MostPasses)
                throw new InvalidOperationException($"Invokation cycle detected. {pending}");

            // Cleared before the call, so that actions added meanwhile wait for the next pass.
            _initializeAction = null;
            pending(this);
        }
    }
}
