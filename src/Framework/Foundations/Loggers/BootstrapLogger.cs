using Kelvor.ApplicationHost;

namespace VeltoTools.Loggers;

/// <summary>The start-up logger of a game: made once from the settings, and gone when the host has stopped it.</summary>
public sealed class BootstrapLogger(BootstrapLoggerSettings settings)
    : CommonBootstrapLogger(settings.LoggingMode, enableAutostop: true)
{
    private static bool _currentInited;

    private readonly List<IBootstrapLoggerExtension> _extensions = [];
    private bool _started;

    /// <summary>The logger of this run; null before the first phase, after the start-up, and when logging is disabled.</summary>
    public static BootstrapLogger? Current { get; set; }

    /// <summary>The current logger; the first call creates and starts it, unless the settings disable it.</summary>
    public static BootstrapLogger? GetInstanceOrNull()
    {
        if (Current is not null || _currentInited)
            return Current;

        _currentInited = true;
        var settings = VeltoGameSettings.Instance.BootstrapLoggerSettings;
        if (settings.LoggingMode != BootstrapLoggingMode.Disabled)
        {
            Current = new BootstrapLogger(settings);
            Current.Start();
        }

        return Current;
    }

    /// <summary>Notes that the application has reached a phase. The settings must be registered by the first call.</summary>
    public static void EnterPhase(StartupPhase phase) => GetInstanceOrNull()?.Log($"Phase {phase}");

    /// <summary>Adds an extension; it is told at once when the logger has started already.</summary>
    public void AddExtension(IBootstrapLoggerExtension extension)
    {
        _extensions.Add(extension);
        if (_started)
            Notify(extension, static each => each.LoggerStarted());
    }

    protected override void LoggerStarted()
    {
        _started = true;
        NotifyAll(static extension => extension.LoggerStarted());
    }

    protected override void LoggerStopped()
    {
        _started = false;
        NotifyAll(static extension => extension.LoggerStopped());
        Current = null;
    }

    protected override void MessageLogged(string message, LogSeverity logType) =>
        NotifyAll(extension => extension.MessageLogged(message));

    protected override void MessageReceived(string message, LogSeverity logType, TimeSpan timestamp) =>
        NotifyAll(extension => extension.MessageReceived(logType, timestamp, message));

    private static void Notify(IBootstrapLoggerExtension extension, Action<IBootstrapLoggerExtension> call)
    {
        try
        {
            call(extension);
        }
        catch (Exception error)
        {
            Engine.Log.Error(error.ToString());
        }
    }

    private void NotifyAll(Action<IBootstrapLoggerExtension> call)
    {
        // By index, because an extension may add another.
        for (var i = 0; i < _extensions.Count; i++)
            Notify(_extensions[i], call);
    }
}
