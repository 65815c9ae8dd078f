using System.Text;

namespace Kelvor.ApplicationHost;

/// <summary>A start-up logger that writes to the engine's log, with hooks for loggers that do more.</summary>
public class CommonBootstrapLogger(BootstrapLoggingMode loggingMode, bool enableAutostop) : IBootstrapLogger
{
    private readonly StringBuilder _log = new(capacity: 4096);
    private BootstrapTimer _stopwatch = new();
    private TimeSpan _stopwatchOffset;

    public BootstrapLoggingMode LoggingMode => loggingMode;

    public bool EnableAutostop => enableAutostop;

    public bool IsRunning { get; private set; }

    public Dictionary<string, object>? Reports { get; set; }

    public virtual void Start()
    {
        if (IsRunning)
            return;

        IsRunning = true;
        _log.AppendLine("BootstrapLogger");
        _stopwatch = new BootstrapTimer();
        Log(LogSeverity.Info, "App started");

        _stopwatch.Start();
        _stopwatchOffset = TimeSpan.FromSeconds(Clock.RealTime);
        Log(LogSeverity.Info, "Log started");
        LoggerStarted();
    }

    public virtual void Stop(bool success, Exception? error)
    {
        if (!IsRunning)
            return;

        _stopwatch.Stop();
        if (success)
            Log(LogSeverity.Info, "Done");
        else
            _log.AppendLine().AppendLine(error?.ToString());

        LogToConsole(_log.ToString().TrimEnd(), success ? LogSeverity.Info : LogSeverity.Error);
        _log.Clear();
        IsRunning = false;
        LoggerStopped();
    }

    public virtual void Log(LogSeverity logType, string message)
    {
        if (!IsRunning || loggingMode == BootstrapLoggingMode.Disabled)
            return;

        var timestamp = _stopwatch.Elapsed + _stopwatchOffset;
        MessageReceived(message, logType, timestamp);

        var (level, tag) = logType switch
        {
            LogSeverity.Info => (logType, "INF"),
            LogSeverity.Warning => (logType, "WRN"),
            _ => (LogSeverity.Error, "ERR"),
        };

        var line = $"[{tag} | {timestamp:c}]: {message}";
        if (loggingMode.HasFlag(BootstrapLoggingMode.InPlace))
            LogToConsole($"BootstrapLogger: {line}", level);

        if (loggingMode.HasFlag(BootstrapLoggingMode.Summary))
            _log.AppendLine(line);
    }

    protected virtual void LoggerStarted()
    {
    }

    protected virtual void LoggerStopped()
    {
    }

    /// <summary>Called for every entry that reached the engine's log.</summary>
    protected virtual void MessageLogged(string message, LogSeverity logType)
    {
    }

    /// <summary>Called for every line before it is formatted, with the time since the application started.</summary>
    protected virtual void MessageReceived(string message, LogSeverity logType, TimeSpan timestamp)
    {
    }

    private void LogToConsole(string message, LogSeverity level)
    {
        // Written as a bare entry: a stack trace would only point at this logger.
        Engine.Log.Write(new LogEntry(level, message));
        MessageLogged(message, level);
    }
}
