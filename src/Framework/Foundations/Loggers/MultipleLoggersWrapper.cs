namespace VeltoTools.Loggers;

/// <summary>Passes each message to several loggers; one that throws does not stop the others.</summary>
public sealed class MultipleLoggersWrapper(IEnumerable<ILogger> loggers) : ILogger
{
    private readonly LoggerWrapper[] _loggers = [.. loggers.Select(logger => new LoggerWrapper(logger))];

    public void Log(LogLevel level, string message)
    {
        foreach (var logger in _loggers)
            logger.Log(level, message);
    }
}
