namespace Engine;

/// <summary>One line of the <see cref="Log"/>; errors carry a stack trace.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message, string StackTrace = "")
{
    public override string ToString() => $"[{Severity}] {(Severity == LogSeverity.Exception ? StackTrace : Message)}";
}

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Assertion,
    Exception,
}
