namespace VeltoTools.Loggers;

/// <summary>Follows the start-up log. What it throws is logged and goes no further.</summary>
public interface IBootstrapLoggerExtension
{
    void LoggerStarted();

    void LoggerStopped();

    /// <summary>A line was given to the logger, that long after the application started.</summary>
    void MessageReceived(LogSeverity logType, TimeSpan timestamp, string message);

    /// <summary>The logger wrote an entry to the engine's log.</summary>
    void MessageLogged(string message);
}
