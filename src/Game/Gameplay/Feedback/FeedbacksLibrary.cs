using Engine.Rendering;
using Tolvo.Extensions;
using Tolvo.SoundTolvoger;
using VeltoTools;

namespace Doreruvavi;

/// <summary>The game's feedbacks, its music and the burst that marks a snap.</summary>
public sealed partial class FeedbacksLibrary : AssetSingleton<FeedbacksLibrary>
{
    private const float MusicVolume = 0.8f;
    private const float CrossfadeSeconds = 1;

    private Tween? _musicFade;

    /// <summary>The registered library; the game cannot run without one.</summary>
    public static new FeedbacksLibrary Instance => Assets.Require<FeedbacksLibrary>(nameof(FeedbacksLibrary));

    public IReadOnlyList<string> MusicList { get; init; } = [];

    public Template<ParticleEmitter>? SnapParticles { get; init; }

    public Feedback UseHint { get; init; } = new();

    public Feedback UseFreeze { get; init; } = new();

    public Feedback PickUp { get; init; } = new();

    public IReadOnlyList<Feedback> SnappedChoices { get; init; } = [];

    public Feedback ReturnItem { get; init; } = new();

    public Feedback ResultScreen { get; init; } = new();

    public IReadOnlyList<Feedback> LifeDecreaseChoices { get; init; } = [];

    public Feedback FlyingCurrency { get; init; } = new();

    public Feedback FlyingCurrencyParticle { get; init; } = new();

    public Feedback GiftProgressComplete { get; init; } = new();

    public Feedback RewardCurrency { get; init; } = new();

    /// <summary>One of the <see cref="SnappedChoices"/>, drawn anew each time.</summary>
    public Feedback? Snapped => GetRandom(SnappedChoices);

    /// <summary>One of the <see cref="LifeDecreaseChoices"/>, drawn anew each time.</summary>
    public Feedback? LifeDecrease => GetRandom(LifeDecreaseChoices);

    private static SoundTolvoger? Sounds => SoundTolvoger.Instance.IfAlive();

    public static Feedback? GetRandom(IReadOnlyList<Feedback> choices) => choices.Count == 0 ? null : choices.GetRandom();

    public void PlayLevelBgMusic() => PlayBgMusicPlaylist(MusicList, SoundTolvoger.PlayingOrder.Shuffle, CrossfadeSeconds);

    /// <summary>The lobby and the levels share one playlist.</summary>
    public void PlayHomeMusicList() => PlayLevelBgMusic();

    public void PlayBgMusicPlaylist(IReadOnlyList<string> list, SoundTolvoger.PlayingOrder playingOrder, float transitionTime)
    {
        if (Sounds is not { } sounds)
            return;

        // A fade that is still running would stop the new music when it ends.
        _musicFade?.Kill();
        sounds.TransitionTime = transitionTime;
        sounds.BgmVolume = MusicVolume;
        sounds.PlayMusic(sounds, playingOrder, firstTrackIsIntro: false, list);
    }

    /// <summary>Fades the music away, stops it, and puts the volume back for whatever plays next.</summary>
    public void FadeOutBgMusic(float duration)
    {
        if (Sounds is not { } sounds)
            return;

        _musicFade?.Kill();
        _musicFade = Tween.To(() => sounds.BgmVolume, left => sounds.BgmVolume = left, 0f, duration).BoundTo(sounds).Then(() =>
        {
            sounds.StopMusic();
            sounds.BgmVolume = MusicVolume;
        });
    }

    public void SimulateButtonClick()
    {
        Sounds?.PlaySfx(AudioLibrary.Instance?.DefaultButtonClick);
        PlayHaptic_LightImpact();
    }

    public void PlayHaptic_LightImpact() => HapticService.Instance.DoFeedback(HapticFeedbackType.LightImpact);
}
