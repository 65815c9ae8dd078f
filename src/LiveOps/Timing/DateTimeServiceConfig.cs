using VeltoTools.Loggers;

namespace VeltoTools.Timing;

/// <summary>What start-up code tells the date-time service. Handlers added here hear the very first synchronisation.</summary>
public sealed class DateTimeServiceConfig
{
    /// <inheritdoc cref="IDateTimeService.SyncStarted"/>
    public event Action? SyncStarted;

    /// <inheritdoc cref="IDateTimeService.SyncCompleted"/>
    public event Action<bool>? SyncCompleted;

    /// <inheritdoc cref="IDateTimeService.DateTimeChanged"/>
    public event DateTimeEventDelegate? DateTimeChanged;

    /// <inheritdoc cref="IDateTimeService.SyncStateChanged"/>
    public event DateTimeEventDelegate? SyncStateChanged;

    public bool Enabled { get; set; } = true;

    /// <summary>How long start-up waits for the first synchronisation.</summary>
    public TimeSpan SyncOnStartTimeout { get; set; } = TimeSpan.FromMilliseconds(200);

    /// <summary>Asked in order until one answers. At least one is required.</summary>
    public List<IDateTimeProvider> Providers { get; set; } = [];

    public List<ILogger> Loggers { get; set; } = [];

    internal Action? GrabSyncStartedEvent() => GrabEvent(ref SyncStarted);

    internal Action<bool>? GrabSyncCompletedEvent() => GrabEvent(ref SyncCompleted);

    internal DateTimeEventDelegate? GrabDateTimeChangedEvent() => GrabEvent(ref DateTimeChanged);

    internal DateTimeEventDelegate? GrabSyncStateChangedEvent() => GrabEvent(ref SyncStateChanged);

    private static T? GrabEvent<T>(ref T? handlers)
        where T : Delegate => Interlocked.Exchange(ref handlers, null);
}
