namespace Kelvor.DevConsole;

/// <summary>Queues every message of the log for as long as somebody holds a reference.</summary>
public sealed class LogRecordsCache
{
    /// <summary>The queue's first capacity; it grows without bound.</summary>
    public const int Capacity = 256;

    private readonly Queue<LogRecord> _records = new(Capacity);
    private int _refCount;

    /// <summary>The shared cache, or none.</summary>
    public static LogRecordsCache? Current
    {
        get => Runtime.Current.Get<Shared>().Cache;
        private set => Runtime.Current.Get<Shared>().Cache = value;
    }

    /// <summary>Becomes the shared cache, unless there is one.</summary>
    public bool TrySetAsCurrent()
    {
        if (Current is not null)
            return false;

        Current = this;
        return true;
    }

    public void IncReference()
    {
        if (_refCount++ == 0)
            Log.Written += Capture;
    }

    /// <summary>With the last reference the capture ends, and the queue is dropped.</summary>
    public void DecReference()
    {
        if (_refCount == 0 || --_refCount > 0)
            return;

        Log.Written -= Capture;
        Clear();
        if (Current == this)
            Current = null;
    }

    public bool TryDequeue(out LogRecord record) => _records.TryDequeue(out record);

    public void Clear() => _records.Clear();

    private void Capture(LogEntry entry) =>
        _records.Enqueue(new(entry.Severity, Clock.UtcNow.ToLocalTime(), entry.Message, entry.StackTrace));

    private sealed class Shared : EngineSystem
    {
        public LogRecordsCache? Cache { get; set; }
    }
}
