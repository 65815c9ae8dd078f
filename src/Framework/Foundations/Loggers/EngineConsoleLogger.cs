/*
 * Filters messages by a threshold fixed at construction and maps the rest onto the engine log's
 * errors, warnings and infos, with a prefix in the text for levels that have no counterpart there.
 */
namespace VeltoTools.Loggers;

/// <summary>Writes messages of a level, or more severe ones, to the engine's log.</summary>
public sealed class EngineConsoleLogger(LogLevel logLevel) : ILogger
{
    public void Log(LogLevel level, string message)
    {
        // Lower is more severe: with a threshold of Warning (2), Error (1) passes and Information
        // (3) is dropped.
        if (level > logLevel)
            return;

        switch (level)
        {
            case LogLevel.Exception:
                Engine.Log.Error("[EXCEPTION] " + message);
                break;
            case LogLevel.Error:
                Engine.Log.Error(message);
                break;
            case LogLevel.Warning:
                Engine.Log.Warning(message);
                break;
            case LogLevel.Information:
                Engine.Log.Info(message);
                break;
            default:
                Engine.Log.Info($"[{level}] {message}");
                break;
        }
    }
}
