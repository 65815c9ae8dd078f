using VeltoTools.Loggers;

namespace VeltoTools.Tests;

internal sealed class RecordingLogger : ILogger
{
    /// <summary>The level and the first line of each message.</summary>
    public List<string> Lines { get; } = [];

    public void Log(LogLevel level, string message) => Lines.Add($"{level}: {message.Split('\n')[0]}");
}
