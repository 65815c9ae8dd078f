namespace VeltoTools.Loggers;

/// <summary>How severe a message is; lower is more severe.</summary>
public enum LogLevel
{
    Exception = 0,
    Error = 1,
    Warning = 2,
    Information = 3,
    Debug = 4,
}
