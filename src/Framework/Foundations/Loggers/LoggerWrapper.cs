namespace VeltoTools.Loggers;

/// <summary>Shields the caller from a logger that throws.</summary>
public sealed class LoggerWrapper(ILogger logger) : ILogger
{
    public void Log(LogLevel level, string message)
    {
        try
        {
            logger.Log(level, message);
        }
        catch (Exception)
        {
            // A failure to log has nowhere left to be reported.
        }
    }
}
