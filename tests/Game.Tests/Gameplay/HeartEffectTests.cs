/*
 * Checks two heart effects, the ice that cracks and shatters and the heart that is lost, by their
 * event times, their final state and their pictures. Heart puts an effect on the same object as an
 * Image, and Show places that object in the engine's overlay. Ice and Loss switch off
 * PlayOnEnable, so nothing moves before a test calls Play. The picture test takes its cases from
 * the nested Exhibits class.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Tests;

public sealed class HeartEffectTests
{
    private const float Frame = (float)TestEngine.FrameSeconds;

    [Fact]
    public void EveryStageDrawsWhatItShould() => Sheet.Verify(typeof(Exhibits), "heart-effects");

    /// <summary>
    /// Glints put 0.22 seconds before the crack and so shift all three events: 0.13 + 0.22 = 0.35,
    /// 0.21 + 0.22 = 0.43 and 0.805 + 0.22 = 1.025.
    /// </summary>
    [Theory]
    [InlineData(true, 0.35f, 0.43f, 1.025f)]
    [InlineData(false, 0.13f, 0.21f, 0.805f)]
    public void TheIceCracksShattersAndLeavesNothingBehind(bool glints, float crack, float shatter, float done)
    {
        using var engine = new TestEngine();
        var ice = Show(engine, Ice(glints));
        var (start, times) = (Clock.Time, new List<float>());
        ice.OnCrack += Note;
        ice.OnShatter += Note;
        ice.OnDone += Note;

        ice.Play();
        engine.Step(3);
        // Playing again three frames in must change nothing. A restart would put the events three
        // frames late, beyond the tolerance of one frame, and a second run would add times to the
        // list.
        ice.Play();
        engine.RunFor(2);

        Assert.Equal([crack, shatter, done], times, (expected, actual) => MathF.Abs(expected - actual) <= Frame);
        // The pieces the effect creates are children of the heart and must be gone when it ends.
        Assert.Empty(ice.Transform.Children);
        Assert.Equal(0, Tween.LiveCount);

        void Note() => times.Add(Clock.Time - start);
    }

    [Fact]
    public void TheIceNeedsItsPiecesAndLoopsUntilItIsDisabled()
    {
        using var engine = new TestEngine();
        var ice = Show(engine, Ice());
        var (left, shatters) = (ice.IceLeft, 0);
        (ice.IceLeft, ice.Loop) = (null, true);
        ice.OnShatter += () => shatters++;

        // With a sprite missing, Play only warns. It must work once the sprite is put back.
        ice.Play();
        Assert.Equal(["[FreezeFromSprites] Assign iceFull/iceLeft/iceRight sprites."], engine.Warnings);

        ice.IceLeft = left;
        ice.Play();
        // Waits for a moment in the second run's shatter when the heart is displaced, so that
        // disabling has an offset to undo.
        engine.RunUntil(() => shatters == 2 && ice.UiRect.Offset != Vector2.Zero);
        ice.IsEnabled = false;
        engine.RunFor(3);
        Assert.Equal((2, Vector2.Zero, 0), (shatters, ice.UiRect.Offset, ice.Transform.Children.Count));
    }

    [Theory]
    [InlineData("ui/heart_empty", 1)]
    [InlineData(null, 0)]
    public void ALostHeartEndsEmptyOrInvisibleAndStopBringsItBack(string? empty, float alpha)
    {
        using var engine = new TestEngine();
        var loss = Show(engine, Loss(empty));
        var image = loss.Require<Image>();

        loss.Play();
        engine.RunFor(0.75);
        // Without an empty sprite the heart keeps its picture and fades to alpha 0. With one it
        // changes picture and ends at alpha 1.
        Assert.Same(Sprite.Load(empty ?? "ui/heart"), image.Sprite);
        Assert.Equal((alpha, Vector3.One), (image.Alpha, loss.Transform.LocalScale));

        loss.Stop();
        Assert.Equal((1, Sprite.Load("ui/heart")), (image.Alpha, image.Sprite));
    }

    [Fact]
    public void ALoopingLossReplaysUntilItIsStopped()
    {
        using var engine = new TestEngine();
        var loss = Show(engine, Loss("ui/heart_empty"));
        var image = loss.Require<Image>();
        loss.Loop = true;

        loss.Play();
        // One second is longer than a single loss takes, so an alpha below 1 after it shows that
        // the next round has begun.
        engine.RunFor(1);
        engine.RunUntil(() => image.Alpha < 1, seconds: 1);
        engine.RunFor(0.5);
        loss.Stop();

        // Stop also clears Loop, otherwise a later Play would repeat again.
        Assert.Equal((false, 1, 0), (loss.Loop, image.Alpha, Tween.LiveCount));
    }

    private static T Show<T>(TestEngine engine, T effect)
        where T : Component
    {
        engine.ShowOverlay(Heart(effect));
        return effect;
    }

    private static UiObject Heart(Component effect) =>
        new("Heart", Place.Center(120, 120)) { new Image { Sprite = Sprite.Load("ui/heart") }, effect };

    private static HeartPreviz Loss(string? empty) =>
        new() { PlayOnEnable = false, EmptyHeartSprite = empty is null ? null : Sprite.Load(empty) };

    private static HeartFreezeShatterFromSprites Ice(bool glints = true) => new()
    {
        PlayOnEnable = false,
        IceFull = Sprite.Load("ui/ice_full"),
        IceLeft = Sprite.Load("ui/ice_left"),
        IceRight = Sprite.Load("ui/ice_right"),
        CrackSprite = Sprite.Load("ui/ice_crack"),
        GlintSprite = Sprite.Load("ui/flare"),
        PuffSprite = Sprite.Load("ui/particle_puff"),
        UseGlint = glints,
    };

    private static class Exhibits
    {
        public static Exhibit IceGlinting => Aged(Ice(), 0.19f, cell => IsPale(cell.IsPainted(-35, -43)));

        /// <summary>
        /// 0.37 seconds falls between the crack at 0.35 and the shatter at 0.43.
        /// </summary>
        public static Exhibit IceCracked => Aged(Ice(), 0.37f, IsPale);

        /// <summary>
        /// The heart is 120 wide, reaching 60 to each side, so paint at 68 on both sides comes from
        /// the flying halves.
        /// </summary>
        public static Exhibit IceFlyingApart => Aged(Ice(), 0.8f, cell => cell.IsPainted(-68, -20).IsPainted(68, -20));

        /// <summary>
        /// OnDone comes only at 1.025 seconds, yet at 1 the ice must already be invisible and the
        /// red heart showing.
        /// </summary>
        public static Exhibit IceGone => Aged(Ice(), 1, cell => Assert.True(IsRed(cell.IsBlank(0, 70)[0, 0])));

        public static Exhibit HeartFading => Aged(Loss("ui/heart_empty"), 0.5f, IsPale);

        public static Exhibit HeartEmpty => Aged(Loss("ui/heart_empty"), 0.9f, IsPale);

        /// <summary>The effect as it looks that many seconds after its start.</summary>
        private static Exhibit Aged<T>(T effect, float seconds, Action<CellPicture> check)
            where T : Component, IDragObjectCustomBehaviour => new(
            cell =>
            {
                cell.Add(Heart(effect));
                // Delays the start so that the effect has the wanted age one second in: for 0.19
                // it starts at 0.81.
                Tween.Delay(1 - seconds).Then(effect.Play);
            },
            check);

        private static void IsPale(CellPicture cell) => Assert.False(IsRed(cell.IsPainted(0, 0)[0, 0]));

        /// <summary>
        /// Compares red with blue, so white (1 against 1) is pale and pure red (1 against 0) is
        /// red.
        /// </summary>
        private static bool IsRed(Color color) => color.R > color.B + 0.35f;
    }
}
