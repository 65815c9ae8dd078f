/*
 * Counts the calls that reach the phone's vibrator, through a recorder that RecordPulses provides
 * in place of the Android method. Both tests install it after the launch, so they count only the
 * pulses of their own actions.
 */
using Doreruvavi;
using VeltoTools;

namespace Playthrough.Gameplay;

public sealed class VibrationTests
{
    [Fact]
    public void PlayIsFeltUnlessVibrationIsOff() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var pulses = RecordPulses();

        game.Place(game.Strip[0]);
        Assert.Equal(2, pulses.Count);
        game.Miss(game.Strip[0]);
        Assert.Equal(4, pulses.Count);
        // Three kinds among four pulses means that exactly two of them are alike.
        Assert.Equal(3, pulses.Distinct().Count());

        HapticService.Instance.IsEnabled = false;
        game.Place(game.Strip[0]);
        Assert.Equal(4, pulses.Count);
    });

    [Fact]
    public void ADelayedPulseNeedsNoSoundAndWaitsInGameTime() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var pulses = RecordPulses();
        var late = new FeedbacksLibrary.Feedback { HapticFallback = HapticFeedbackType.HeavyImpact, BaseDelay = 0.5f };

        late.Play(playHaptics: false);
        late.Play();
        // At half speed the delay of 0.5 lasts a full second: running 0.9 gives 0.45 of game time
        // and no pulse, and 0.2 more gives 0.55.
        Clock.Scale = 0.5f;
        game.RunFor(0.9);
        Assert.Empty(pulses);

        game.RunFor(0.2);
        // The one pulse belongs to the second Play, since the first was told to play no haptics.
        Assert.Single(pulses);
    });

    /// <summary>The arguments of each call that reaches the phone's vibrator.</summary>
    private static List<string> RecordPulses()
    {
        var pulses = new List<string>();
        new AndroidClass("com.custom.tools.VibrationManager").Provide("playVibration", arguments =>
        {
            pulses.Add(string.Join(' ', arguments));
            return null;
        });
        return pulses;
    }
}
