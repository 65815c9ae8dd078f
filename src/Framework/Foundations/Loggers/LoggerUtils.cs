namespace VeltoTools.Loggers;

/// <summary>Turns a list of loggers into one logger that never throws.</summary>
public static class LoggerUtils
{
    /// <summary>Wraps the distinct loggers given; with none, the result is a stub when asked for and null otherwise.</summary>
    public static ILogger? GetLoggerWrapper(IEnumerable<ILogger?>? loggers, bool createStubIfRequired) =>
        loggers?.OfType<ILogger>().Distinct().ToArray() switch
        {
            null or [] => createStubIfRequired ? new StubWrapper() : null,
            [var single] => new LoggerWrapper(single),
            var several => new MultipleLoggersWrapper(several),
        };

    public static ILogger? Combine(params ILogger?[]? loggers) => GetLoggerWrapper(loggers, createStubIfRequired: false);
}
