/*
 * Pairs the game's events with sounds, haptic pulses and music ducking, and builds the particle
 * burst for a snap. CreateLibrary and CreateAudioLibrary make separate libraries that share some
 * clips, such as "coins" and "gift". Sound is the common way to a clip and also serves the sound
 * cues of level objects.
 */
using Engine.Rendering;
using VeltoTools;
using static Tolvo.SoundTolvoger.SoundTolvoger;

namespace Doreruvavi.Scenes;

/// <summary>What each event of the game sounds and feels like.</summary>
public static class Feedbacks
{
    /// <summary>
    /// A size factor over a particle's life: it starts at 0.2, peaks at 1 after a fifth of the life
    /// and falls to 0.25. A star that lives 0.6 seconds is largest after 0.12.
    /// </summary>
    private static readonly Curve PopAndShrink = new(new(0, 0.2f, 0, 8), new(0.2f, 1), new(1, 0.25f, -1.2f));

    /// <summary>
    /// The sound clips are fetched while the library is made, whereas music is listed by path only.
    /// The numbered choices need the files snap_1 to snap_6 and miss_1 to miss_3.
    /// </summary>
    public static FeedbacksLibrary CreateLibrary() => new()
    {
        MusicList = ["music/morning_tea", "music/window_seat", "music/paper_boats", "music/lamplight"],
        SnapParticles = new(SnapBurst),
        UseHint = Of("hint", HapticFeedbackType.LightImpact),
        UseFreeze = Of("freeze", HapticFeedbackType.MediumImpact),
        PickUp = Of("pick_up", HapticFeedbackType.Selection),
        SnappedChoices = [.. Enumerable.Range(1, 6).Select(note => Of($"snap_{note}", HapticFeedbackType.MediumImpact))],
        ReturnItem = Of("return", HapticFeedbackType.LightImpact),
        ResultScreen = Of("fanfare", HapticFeedbackType.Success, DuckType.MusicOnly),
        LifeDecreaseChoices = [.. Enumerable.Range(1, 3).Select(note => Of($"miss_{note}", HapticFeedbackType.Failure))],
        FlyingCurrency = Of("coins", HapticFeedbackType.None),
        FlyingCurrencyParticle = Of("coin", HapticFeedbackType.SoftLightImpact),
        GiftProgressComplete = Of("gift", HapticFeedbackType.Success, DuckType.MusicOnly),
        RewardCurrency = Of("reward", HapticFeedbackType.LightImpact),
    };

    public static GameAudioLibrary CreateAudioLibrary() => new()
    {
        MainMusic = Assets.Find<SoundClip>("music/morning_tea"),
        FlyingCurrency = Sound("coins"),
        GiftProgressComplete = Sound("gift"),
    };

    /// <summary>A clip of the folder "sounds".</summary>
    public static SoundClip Sound(string name) => Assets.Require<SoundClip>($"sounds/{name}");

    /// <summary>
    /// The pulse is stored as the fallback haptic, and ducking is off unless the caller asks for
    /// it.
    /// </summary>
    private static FeedbacksLibrary.Feedback Of(string sound, HapticFeedbackType pulse, DuckType duck = DuckType.None) =>
        new() { Sfx = Sound(sound), HapticFallback = pulse, DuckType = duck };

    /// <summary>A warm flash, then stars that fly out and sparks that drift up.</summary>
    private static SceneObject SnapBurst() => new("SnapBurst")
    {
        new ParticleEmitter
        {
            // One motionless particle makes the flash: it grows from 0.3 of its size, about 5, to
            // the full 17 within 0.35 seconds.
            Sprite = Sprite.Load("ui/glow"),
            Color = Color.Hex(0xFFF3C9, 0.7f),
            Burst = 1,
            Speed = 0,
            Lifetime = 0.35f,
            Size = 17,
            SizeOverLife = new(new(0, 0.3f, 0, 2), new(1, 1)),
            FadeOut = 0.8f,
            IsAlwaysInFront = true,
        },
        new SceneObject("Stars")
        {
            new ParticleEmitter
            {
                // Drag brakes the fast start, and gravity then bends the stars downwards. The
                // sorting orders, 1 here and 2 for the sparks, keep the layers in a fixed order.
                Sprite = Sprite.Load("ui/particle_star"),
                Palette = [Color.Hex(0xFFC533), Color.Hex(0xFFE97F), Color.Hex(0xFF9C8C), Color.Hex(0x8BE5D3)],
                Burst = 18,
                Radius = 2,
                Spread = 140,
                Speed = new(34, 56),
                Drag = 4.5f,
                Gravity = new(0, -16, 0),
                Lifetime = new(0.6f, 0.95f),
                Size = new(1.3f, 2.2f),
                SizeOverLife = PopAndShrink,
                Spin = new(120, 320),
                SortingOrder = 1,
                IsAlwaysInFront = true,
            },
        },
        new SceneObject("Sparks")
        {
            new ParticleEmitter
            {
                // At a rate of 26 over 0.35 seconds about 9 sparks follow the first 4. The last
                // can start at 0.35 and live 0.75, so the whole burst needs about 1.1 seconds.
                Sprite = Sprite.Load("ui/particle_spark"),
                Color = Color.Hex(0xFFFDF6),
                Duration = 0.35f,
                Burst = 4,
                Rate = 26,
                Radius = 4.5f,
                Spread = 25,
                Speed = new(1, 4),
                Lifetime = new(0.45f, 0.75f),
                Size = new(1.8f, 3.2f),
                SizeOverLife = PopAndShrink,
                SortingOrder = 2,
                IsAlwaysInFront = true,
            },
        },
    };
}
