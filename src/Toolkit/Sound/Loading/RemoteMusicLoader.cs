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
        await Wait.Until(() => handle.IsDone || token.IsCancellationRequested, CancellationToken.None);
        if (token.IsCancellationRequested || handle.Result is not { } clip || !owner.Exists())
        {
            Release(handle);
            return null;
        }

        LinkFor(clip, owner.Owner).Bind(handle);
        return clip;
    }

    private static RemoteMusicLink LinkFor(SoundClip clip, SceneObject owner)
    {
        if (owner.GetAll<RemoteMusicLink>().Find(link => link.Clip == clip) is { } existing)
            return existing;

        var added = owner.Add<RemoteMusicLink>();
        added.ShouldReleaseHandler += Release;
        return added;
    }

    private static void Release(AssetOperation<SoundClip>? handle)
    {
        if (handle is { IsValid: true })
            handle.Release();
    }
}
