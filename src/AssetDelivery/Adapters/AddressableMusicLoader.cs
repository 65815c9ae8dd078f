/*
 * Loads music through the asset delivery service and ties each clip's handle to its owner.
 * GetMusicAsync gets the handle from TryLoad, which turns a failure into null, and then either
 * releases it or binds it to a RemoteMusicLink. The link is given OnShouldReleaseHandler, so both
 * ways of letting go end in the same release.
 */
using Tolvo.SoundTolvoger;
using VeltoTools.Addressable;
using VeltoTools.Addressable.Policies;
using VeltoTools.Loggers;

namespace VeltoTools;

/// <summary>
/// Gives the sound manager clips from the asset delivery service, and keeps each for as long as its owner lives.
/// </summary>
public sealed class AddressableMusicLoader(
    bool shouldRetry = true, IOperationPolicy? loadingPolicy = null, IEnumerable<ILogger>? loggers = null) : IMusicLoader
{
    private readonly IOperationPolicy _loadingPolicy = loadingPolicy ?? RepeatPolicy.CreateDefaultPolicy();
    private readonly ILogger? _logger = LoggerUtils.GetLoggerWrapper(loggers, createStubIfRequired: false);
    /// <summary>
    /// Holds only the latest failing path, so failures of A, A, B, A are logged three times.
    /// </summary>
    private string? _lastErrorPath;

    public bool ShouldRetry => shouldRetry;

    public async Task<SoundClip?> GetMusicAsync(Component? owner, string path, CancellationToken token)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var handle = await TryLoad(path, token);
        // Checked after the await, because the owner can vanish or the token be cancelled during
        // the load. A handle that did arrive is released here, since no link will hold it.
        if (token.IsCancellationRequested || handle?.Result is not { } clip || !owner.Exists())
        {
            OnShouldReleaseHandler(handle);
            return null;
        }

        RemoteMusicLink.For(clip, owner.Owner, OnShouldReleaseHandler).Bind(handle);
        return clip;
    }

    private static void OnShouldReleaseHandler(AssetOperation<SoundClip>? handle) =>
        AddressableService.Instance?.ReleaseOperationHandle(handle, throwIfHasException: false);

    private async Task<AssetOperation<SoundClip>?> TryLoad(string path, CancellationToken token)
    {
        try
        {
            // Required throws when the service is missing. Inside this try, that is logged and
            // answered with null like a failed load.
            return await AddressableService.Required.LoadAssetAsync<SoundClip>(path, policy: _loadingPolicy, token: token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (Exception error)
        {
            // The sound manager retries for ever, so a track that keeps failing is reported once.
            if (path != _lastErrorPath)
                _logger?.LogError("Failed to load music.", error);

            _lastErrorPath = path;
            return null;
        }
    }
}
