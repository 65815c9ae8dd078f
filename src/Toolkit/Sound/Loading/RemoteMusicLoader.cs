/*
 * Waits for the delivery to finish, then binds its handle to a RemoteMusicLink on the owner's
 * object. A handle that cannot be bound is released at once.
 */
namespace Tolvo.SoundTolvoger;

/// <summary>Loads clips by key through asset delivery, and keeps each loaded for as long as its owner lives.</summary>
public sealed class RemoteMusicLoader : IMusicLoader
{
    public bool ShouldRetry => true;

    public async Task<SoundClip?> GetMusicAsync(Component? owner, string path, CancellationToken token)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        owner = owner.IfAlive() ?? SoundTolvoger.Instance;
        var handle = KeyedAssets.LoadAsset<SoundClip>(path);
        // Cancellation ends the wait normally instead of throwing, so that the code below still
        // gets to release the handle.
        await Wait.Until(() => handle.IsDone || token.IsCancellationRequested, CancellationToken.None);
        if (token.IsCancellationRequested || handle.Result is not { } clip || !owner.Exists())
        {
            Release(handle);
            return null;
        }

        // If the object already holds this clip, Bind releases the older handle, so repeated loads
        // do not pile up. A new link passes null here, which Release ignores.
        RemoteMusicLink.For(clip, owner.Owner, Release).Bind(handle);
        return clip;
    }

    private static void Release(AssetOperation<SoundClip>? handle)
    {
        if (handle is { IsValid: true })
            handle.Release();
    }
}
