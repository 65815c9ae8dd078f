namespace Kelvor.ApplicationHost;

/// <summary>Collects timestamped lines and named reports while the application starts.</summary>
public interface IBootstrapLogger
{
    /// <summary>Whether the host stops the logger after a successful run; after a failed one it always does.</summary>
    bool EnableAutostop { get; }

    bool IsRunning { get; }

    Dictionary<string, object>? Reports { get; set; }

    void Start();

    /// <summary>Writes out what was collected: as information after a success, else as an error.</summary>
    void Stop(bool success, Exception? error);

    /// <summary>Adds a line, unless the logger is not running.</summary>
    void Log(LogSeverity logType, string message);
}
