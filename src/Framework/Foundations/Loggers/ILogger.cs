namespace VeltoTools.Loggers;

/// <summary>What framework services write their diagnostics to.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message);
}
