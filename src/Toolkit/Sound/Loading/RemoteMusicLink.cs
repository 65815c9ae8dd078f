namespace Tolvo.SoundTolvoger;

/// <summary>Receives a load handle that is no longer needed; none when the link held none yet.</summary>
public delegate void MusicLinkHandler(AssetOperation<SoundClip>? handle);

/// <summary>Holds the load handle of a delivered clip until its object is destroyed.</summary>
public sealed class RemoteMusicLink : Component
{
    private AssetOperation<SoundClip>? _handle;

    /// <summary>Raised with a handle that the link lets go of.</summary>
    public event MusicLinkHandler? ShouldReleaseHandler;

    public SoundClip? Clip => _handle is { IsValid: true } ? _handle.Result : null;

    /// <summary>The object's link that holds the clip, or else a new one that lets go through the handler.</summary>
    public static RemoteMusicLink For(SoundClip clip, SceneObject owner, MusicLinkHandler release)
    {
        if (owner.GetAll<RemoteMusicLink>().Find(link => link.Clip == clip) is { } existing)
            return existing;

        var added = owner.Add<RemoteMusicLink>();
        added.ShouldReleaseHandler += release;
        return added;
    }

    /// <summary>Holds a new handle in place of the previous one.</summary>
    public void Bind(AssetOperation<SoundClip> handle)
    {
        ShouldReleaseHandler?.Invoke(_handle);
        _handle = handle;
    }

    protected override void OnDestroyed() => ShouldReleaseHandler?.Invoke(_handle);
}
