namespace VeltoTools.Timing;

/// <summary>The disabled service: the device's own time, never verified. It raises no event, so it keeps no handler.</summary>
public sealed class DateTimeService_Stub : IDateTimeService
{
    public event Action? SyncStarted { add { } remove { } }

    public event Action<bool>? SyncCompleted { add { } remove { } }

    public event DateTimeEventDelegate? DateTimeChanged { add { } remove { } }

    public event DateTimeEventDelegate? SyncStateChanged { add { } remove { } }

    public bool IsEnabled => false;

    public bool IsReady => true;

    public bool IsSynchronized => false;

    public DateTime UtcNow => Clock.UtcNow;

    public Task SynchronizeAsync(CancellationToken? cancellationToken = null) => Task.CompletedTask;

    public Task<DateTime?> GetVerifiedDateTimeAsync(bool forceSync, CancellationToken? cancellationToken = null) =>
        Task.FromResult<DateTime?>(null);
}
