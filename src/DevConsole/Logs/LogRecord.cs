namespace Kelvor.DevConsole;

/// <summary>A captured message, with the local time of its capture.</summary>
public readonly record struct LogRecord(LogSeverity LogType, DateTime Time, string Message, string StackTrace);
