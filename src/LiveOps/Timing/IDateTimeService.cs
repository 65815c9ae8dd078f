namespace VeltoTools.Timing;

/// <summary>A clock that the player cannot move by changing the device's.</summary>
public interface IDateTimeService
{
    event Action? SyncStarted;

    /// <summary>Carries whether a provider answered.</summary>
    event Action<bool>? SyncCompleted;

    /// <summary>Raised when the correction of the device's clock has changed.</summary>
    event DateTimeEventDelegate? DateTimeChanged;

    /// <summary>Raised when <see cref="IsSynchronized"/> has changed.</summary>
    event DateTimeEventDelegate? SyncStateChanged;

    bool IsEnabled { get; }

    /// <summary>Whether start-up has finished; the first synchronisation may still be running.</summary>
    bool IsReady { get; }

    /// <summary>Whether the last synchronisation obtained a time, and the application has not been paused since.</summary>
    bool IsSynchronized { get; }

    /// <summary>The device's time with the last correction, verified or not.</summary>
    DateTime UtcNow { get; }

    /// <summary>Starts a synchronisation, or joins the one that runs. The token ends only this wait.</summary>
    Task SynchronizeAsync(CancellationToken? cancellationToken = null);

    /// <summary>The time if it is verified, after synchronising first if it is not and that is asked for.</summary>
    Task<DateTime?> GetVerifiedDateTimeAsync(bool forceSync, CancellationToken? cancellationToken = null);

    /// <summary>The time if it is verified; never starts a synchronisation.</summary>
    Task<DateTime?> GetVerifiedDateTimeAsync(CancellationToken? cancellationToken = null) =>
        GetVerifiedDateTimeAsync(forceSync: false, cancellationToken);
}
