using VeltoTools.Loggers;

namespace VeltoTools.DrovekTools;

/// <summary>Sends messages of a level, or more severe ones, as analytics events.</summary>
public class DrovekLogger(string eventName, LogLevel level) : ILogger
{
    private readonly LogLevel _level = level;

    public string EventName { get; } = eventName;

    public void Log(LogLevel level, string message)
    {
        if (level <= _level && IsMessageAllowed(level, message))
            Drovek.trackEvent(EventName, level.ToString(), message);
    }

    protected virtual bool IsMessageAllowed(LogLevel level, string message) => true;
}
