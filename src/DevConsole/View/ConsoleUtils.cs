namespace Kelvor.DevConsole;

/// <summary>What widgets need from around them: the clipboard and the console's view.</summary>
public static class ConsoleUtils
{
    public static string Clipboard
    {
        get => Runtime.Current.Platform.Clipboard;
        set => Runtime.Current.Platform.Clipboard = value;
    }

    /// <summary>The view; none before the console has been initialised.</summary>
    public static ConsoleView? ViewController
    {
        get => Runtime.Current.Get<State>().View;
        set => Runtime.Current.Get<State>().View = value;
    }

    private static ConsoleView View => ViewController ?? throw new InvalidOperationException("Dev console is not inited yet.");

    /// <summary>Makes a toggle for the caller to add to the dashboard's toolbar.</summary>
    public static ToolbarToggleButton CreateToolbarToggleButton(string text, Sprite? icon) =>
        InternalResources.Instance.DashboardToolbarToggle.Build().SetTopText(text).SetIcon(icon);

    /// <summary>Runs a routine for as long as the console lives, open or closed.</summary>
    public static Routine StartRoutine(IEnumerator<Resume> routine) => View.StartRoutine(routine);

    /// <summary>Puts a modal window above everything in the dashboard.</summary>
    public static void MoveToDashboardTop(Transform transform)
    {
        transform.MoveUnder(View.Dashboard.Frame);
        transform.MakeLastSibling();
    }

    private sealed class State : EngineSystem
    {
        public ConsoleView? View { get; set; }
    }
}
