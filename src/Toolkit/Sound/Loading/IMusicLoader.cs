namespace Tolvo.SoundTolvoger;

/// <summary>Turns a path into a clip for the sound manager.</summary>
public interface IMusicLoader
{
    /// <summary>Whether a failed load is tried again, for as long as it takes.</summary>
    bool ShouldRetry { get; }

    /// <summary>The clip, or none when it cannot be had or the load was cancelled.</summary>
    /// <param name="owner">The component on whose behalf the clip is loaded.</param>
    Task<SoundClip?> GetMusicAsync(Component? owner, string path, CancellationToken token);
}
