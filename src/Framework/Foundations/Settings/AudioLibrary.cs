namespace VeltoTools;

/// <summary>The sounds that controls and screens play unless they are given their own.</summary>
public sealed class AudioLibrary : DataAsset
{
    /// <summary>The registered library, or a silent one.</summary>
    public static AudioLibrary Instance => BuiltInAssets.FindOrCreate<AudioLibrary>(nameof(AudioLibrary));

    public SoundClip? DefaultButtonClick { get; init; }

    public SoundClip? DefaultToggleClick { get; init; }

    public SoundClip? DefaultScreenOpening { get; init; }
}
