namespace Tolvo.SoundTolvoger;

/// <summary>Loads clips from the shipped content, a frame after the request.</summary>
public sealed class ResourcesMusicLoader : IMusicLoader
{
    public bool ShouldRetry => false;

    public async Task<SoundClip?> GetMusicAsync(Component? owner, string path, CancellationToken token)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        await Wait.NextFrame(CancellationToken.None);
        return token.IsCancellationRequested ? null : Assets.Find<SoundClip>(path);
    }
}
