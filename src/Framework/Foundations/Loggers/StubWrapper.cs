namespace VeltoTools.Loggers;

/// <summary>A logger that drops every message.</summary>
public sealed class StubWrapper : ILogger
{
    public void Log(LogLevel level, string message)
    {
    }
}
