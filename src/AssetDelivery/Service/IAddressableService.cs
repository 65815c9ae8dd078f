namespace VeltoTools.Addressable;

/// <summary>Asks about, downloads and loads remote content, named by key, key set, reference, group or label.</summary>
/// <remarks>
/// Everything runs on the main thread. Without a token the application's own is used. A group or label form throws at the
/// call when there is no registry.
/// </remarks>
public partial interface IAddressableService
{
    /// <summary>Whether the service is ready, enabled, and has a catalogue to work from.</summary>
    bool IsEnabled { get; }

    /// <summary>Whether start-up has ended, well or not.</summary>
    bool IsReady { get; }

    bool IsInternetReachable();

    /// <summary>Waits for the machine to be online; the developer's switch does not hold it back.</summary>
    Task WaitForInternetReachableAsync(CancellationToken? token = null);

    /// <summary>Whether a catalogue, or what code has registered, lists the key.</summary>
    bool IsAssetExists(object key);

    bool IsAssetExists(string key);
}
