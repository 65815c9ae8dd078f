using VeltoTools;

namespace Doreruvavi;

/// <summary>Clips that are played as they are, without a pulse.</summary>
public sealed class GameAudioLibrary : AssetSingleton<GameAudioLibrary>
{
    public SoundClip? MainMusic { get; init; }

    public SoundClip? FlyingCurrency { get; init; }

    public SoundClip? GiftProgressComplete { get; init; }
}
