/*
 * Builds its shorthands on ILogger.Log, so the filtering by level stays with the logger that
 * receives the call. An exception can carry its own level: SetLogLevel stores it in the
 * exception's Data, and LogException reads it back through GetLogLevel wherever the exception is
 * caught. LogError and LogWarning pass over that mark and report at their own level.
 */
namespace VeltoTools.Loggers;

/// <summary>Shorthands for each level, and a way for a thrower to choose the level its exception is reported at.</summary>
public static class LoggerExtensions
{
    private const string LogLevelKey = "VT_LogLevel";

    public static void LogError(this ILogger logger, string message) => logger.Log(LogLevel.Error, message);

    public static void LogError(this ILogger logger, Exception exception) => logger.LogError(exception.ToString());

    public static void LogError(this ILogger logger, string message, Exception exception) =>
        logger.LogError(Describe(message, exception));

    public static void LogWarning(this ILogger logger, string message) => logger.Log(LogLevel.Warning, message);

    public static void LogWarning(this ILogger logger, string message, Exception exception) =>
        logger.LogWarning(Describe(message, exception));

    public static void LogInfo(this ILogger logger, string message) => logger.Log(LogLevel.Information, message);

    public static void LogDebug(this ILogger logger, string message) => logger.Log(LogLevel.Debug, message);

    /// <summary>
    /// The mark on the exception wins over the default: one marked Warning is logged as Warning
    /// even when defaultLogLevel is Exception.
    /// </summary>
    public static void LogException(
        this ILogger logger, string message, Exception exception, LogLevel defaultLogLevel = LogLevel.Exception) =>
        logger.Log(exception.GetLogLevel(defaultLogLevel), Describe(message, exception));

    public static void LogException(this ILogger logger, Exception exception, LogLevel defaultLogLevel = LogLevel.Exception) =>
        logger.Log(exception.GetLogLevel(defaultLogLevel), exception.ToString());

    /// <summary>Marks an exception with the level at which whoever catches it should report it.</summary>
    public static TException SetLogLevel<TException>(this TException exception, LogLevel logLevel) where TException : Exception
    {
        // The indexer overwrites an earlier mark, and returning the same exception lets the call
        // stand inside a throw expression.
        exception.Data[LogLevelKey] = logLevel;
        return exception;
    }

    /// <summary>
    /// A missing key reads as null, and so does a value of another type after the cast; both give
    /// the default.
    /// </summary>
    public static LogLevel GetLogLevel(this Exception exception, LogLevel defaultLogLevel) =>
        exception.Data[LogLevelKey] as LogLevel? ?? defaultLogLevel;

    private static string Describe(string message, Exception exception) => $"{message}\n{exception}";
}
