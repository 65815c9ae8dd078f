using Kelvor.ApplicationHost;
using Kelvor.Threading;
using VeltoTools.Loggers;

namespace VeltoTools.Timing;

/// <summary>Corrects the device's clock by what the providers say, when the two are more than a minute apart.</summary>
public partial class DateTimeService_Runtime : IDateTimeService
{
    private readonly IReadOnlyList<IDateTimeProvider> _providers;
    private readonly ILogger? _logger;

    /// <summary>True time minus device time; none while that is small enough to ignore.</summary>
    private TimeSpan? _deviation;

    internal DateTimeService_Runtime(DateTimeServiceConfig config)
    {
        _providers = config.Providers is [_, ..] ? config.Providers : throw new ArgumentException("Providers required.");
        _logger = LoggerUtils.GetLoggerWrapper(config.Loggers, createStubIfRequired: false);
        SyncStarted = config.GrabSyncStartedEvent();
        SyncCompleted = config.GrabSyncCompletedEvent();
        DateTimeChanged = config.GrabDateTimeChangedEvent();
        SyncStateChanged = config.GrabSyncStateChangedEvent();
    }

    public event Action? SyncStarted;

    public event Action<bool>? SyncCompleted;

    public event DateTimeEventDelegate? DateTimeChanged;

    public event DateTimeEventDelegate? SyncStateChanged;

    public bool IsEnabled => true;

    public bool IsReady { get; private set; }

    public bool IsSynchronized { get; private set; }

    public virtual DateTime UtcNow => Clock.UtcNow + _deviation.GetValueOrDefault();

    public Task SynchronizeAsync(CancellationToken? cancellationToken = null) =>
        IsReady ? SynchronizeInternalAsync(cancellationToken) : throw new InvalidOperationException("Service not ready.");

    public async Task<DateTime?> GetVerifiedDateTimeAsync(bool forceSync, CancellationToken? cancellationToken = null)
    {
        if (forceSync && !IsSynchronized)
            await SynchronizeAsync(cancellationToken);
        return IsSynchronized ? UtcNow : null;
    }

    /// <summary>Neither a slow nor a failed first synchronisation holds up or ends start-up.</summary>
    internal async Task RunAsync(DateTimeServiceConfig config, CancellationToken token)
    {
        var first = SynchronizeInternalAsync(token).ForgetAwaited();
        if (config.SyncOnStartTimeout.TotalMilliseconds >= 1)
            await Task.WhenAny(first, Wait.RealSeconds((float)config.SyncOnStartTimeout.TotalSeconds, token));

        var events = AppHost.Instance!.HostObject.CreateChild<DateTimeServiceEventsHandler>();
        events.AppPause += OnAppPause;
        events.AppResume += OnAppResume;
        IsReady = true;
    }

    private protected void RaiseDateTimeChanged() => DateTimeChanged?.Invoke(UtcNow, IsSynchronized);

    private void OnAppPause()
    {
        _logger?.LogDebug("Handle app pause.");
        Invalidate();
    }

    private void OnAppResume()
    {
        _logger?.LogDebug("Handle app resume.");
        Invalidate();
        SynchronizeAsync().RunUnattended();
    }

    /// <summary>The player may change the device's clock while away, so nothing from before still counts.</summary>
    private void Invalidate()
    {
        // The worker may linger in an exchange that cannot be interrupted; joining it would lead to nothing.
        _sessionCts?.Cancel();
        _syncTask.Abandon();
        StopRepeating();
        if (!IsSynchronized)
            return;

        IsSynchronized = false;
        SyncStateChanged?.Invoke(UtcNow, IsSynchronized);
    }
}
