namespace Kelvor.DevConsole;

/// <summary>The console's settings.</summary>
public sealed class DevConsoleConfig
{
    private CanvasSettings _canvas = new();

    public ref CanvasSettings Canvas => ref _canvas;

    /// <summary>The ways to open the console. Left empty, it gets Ctrl+D, a three-finger tap and the floating button.</summary>
    public List<IDevConsoleTrigger> ConsoleTriggers { get; } = [];

    /// <summary>For the application to read: the console itself does not.</summary>
    public bool ShowFpsMonitor { get; set; } = true;

    /// <inheritdoc cref="ShowFpsMonitor"/>
    public bool ShowConsoleButton { get; set; } = true;

    /// <summary>How the console's canvas is drawn.</summary>
    public struct CanvasSettings()
    {
        public int SortingOrder { get; set; } = 10;
    }
}
