/*
 * Checks how gift displays fill, open and spin, and how gift settings and resource paths are
 * looked up. Stage launches the game and adds a teal screen, whose transform becomes the parent of
 * the spawned gifts. The display tests then run the game for set times and compare pixels, texts
 * and animation states, with AssertSpins measuring the turning. The plan test needs no engine, as
 * it calls the settings and helpers directly.
 */
using Doreruvavi;
using Doreruvavi.Scenes;
using Engine.UI;

namespace Playthrough.Meta;

public sealed class GiftTests
{
    [Fact]
    public void ABoxFillsFromBelowAndOpensOntoASpinningGift() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        var gift = GiftDisplays.Box.Spawn(Stage(game));
        gift.SetGift(GiftType.TempGift2);
        // Both points lie 70 left of the centre, one 70 below it and one 30 above. At half
        // progress the fill must have brightened the lower point and not yet reached the upper.
        var (low, high) = (game.ScreenCentre + new Vector2(-70, -70), game.ScreenCentre + new Vector2(-70, 30));
        game.Step();
        var empty = game.Capture();

        var calls = 0;
        gift.SetProgressWithAnimation(0.5f, delay: 0.2f, duration: 0.5f, () => calls++);
        // Delay and duration add up to 0.7 seconds, so after 1.2 the animation is over and its
        // callback must have run exactly once.
        game.RunFor(1.2);
        var half = game.Screenshot("gift_box_half");
        Assert.Equal((1, "50%", ""), (calls, gift.ProgressView!.Text, gift.Caption!.Text));
        Assert.True(half[low].R > empty[low].R * 1.5f);
        Assert.Equal(empty[high], half[high]);

        // A target of 1.7 lies beyond full and must end as a Progress of 1.
        gift.SetProgressWithAnimation(1.7f, 0, 0.5f, null);
        game.RunFor(2);
        game.Screenshot("gift_box_full");
        Assert.Equal(
            (1, "Second Gift", GiftBox.IdleTrigger),
            (gift.Progress, gift.Caption.Text, gift.GiftBox.Animator.State!.Name));

        gift.OpenGiftBoxWithAnimation(() => calls++);
        // After 0.72 seconds the opening is still under way and its particles are alive. Another
        // 0.8 brings the callback, which raises calls to 2, and the gift has replaced the box.
        game.RunFor(0.72);
        game.Screenshot("gift_box_opening");
        Assert.True(gift.OpenGiftBoxVfx!.MainSystem!.Count > 0);
        game.RunFor(0.8);
        game.Screenshot("gift_box_open");
        Assert.Equal((2, false, true), (calls, gift.GiftBox.IsRunning, gift.GiftHolder.Owner.IsLive));
        Assert.True(gift.Confetti!.LeftParticle.Count > 1);
        AssertSpins(game, gift.GiftHolder);
    });

    [Fact]
    public void AnItemFillsItsSilhouetteAndTakesItsStageAway() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        var stage = Stage(game);
        var (gift, other) = (GiftDisplays.Item.Spawn(stage), GiftDisplays.Item.Spawn(stage));
        other.UiRect.Offset = new(0, -640);
        other.SetGift(GiftType.TempGift2);
        other.Progress = 0.5f;
        game.Step();
        var empty = game.Screenshot("gift_item_empty");
        // Teal is the dimmer colour set in Stage. Seeing it here, up and left of the centre, means
        // that the item's view doesn't paint over its surroundings.
        empty.AssertColor((int)game.ScreenCentre.X - 150, (int)game.ScreenCentre.Y + 150, Theme.Teal);

        gift.SetGift(GiftType.TempGift1);
        // 99.9 percent must read as 99%. Rounding up would announce a full gift too early.
        gift.Progress = 0.999f;
        Assert.Equal("99%", gift.ProgressView!.Text);
        gift.SetProgressWithAnimation(1, 0, 0.1f, null);
        game.RunFor(1.2);
        var full = game.Screenshot("gift_item_full");
        Assert.Equal(("100%", "First Gift"), (gift.ProgressView.Text, gift.Caption!.Text));
        Assert.True(full[game.ScreenCentre].R > empty[game.ScreenCentre].R + 0.2f);
        AssertSpins(game, gift.Gift!.GiftObjectTransform!);

        // The gifts are children of the stage, so their cameras must go with it. Inactive ones are
        // searched too, as a camera that was merely switched off would still be a leftover.
        stage.Owner.Destroy();
        game.Step(2);
        Assert.Empty(Scenes.FindAll<UI3DGiftViewCamera>(includeInactive: true));
    });

    [Fact]
    public void AMissingTemplateIsReportedAndTheDefaultStandsIn() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        var gift = GiftDisplays.Item.Spawn(Stage(game));
        // The path now yields a string instead of a template, so the asset exists but can't be
        // used.
        Assets.Register("Gift/GiftItem_TempGift2", static () => "no template");

        gift.SetGift(GiftType.TempGift2);

        Assert.Contains(game.Warnings, warning => warning.Contains("Gift/GiftItem_TempGift2"));
        Assert.Equal("TempGift1", gift.Gift!.GiftObjectTransform!.Name);
    });

    [Fact]
    public void ThePlanClampsItsIndexAndTheCatalogueRefusesStrangers()
    {
        var plan = new GiftsSettings { UnlockingOrder = [GiftType.TempGift2, GiftType.TempGift1], UnlockingProgression = [3, 5] };

        // The order has two entries: -3 is clamped to the first, TempGift2, and 99 to the last,
        // TempGift1. For the steps, 2 gives 5, the last entry.
        Assert.Equal(
            (GiftType.TempGift2, GiftType.TempGift1, 5),
            (plan.GetGiftType(-3), plan.GetGiftType(99), plan.GetProgressionTotalSteps(2)));
        Assert.Equal("Gift/GiftBox_TempGift2", GiftUtils.GetGiftResourcePath(GiftType.TempGift2, GiftViewType.GiftBox));
        // C# lets a cast put an undefined number into an enum, so the lookups have to reject it
        // themselves.
        Assert.Throws<KeyNotFoundException>(() => GiftUtils.GetGiftAssetData((GiftType)7));
        Assert.Throws<NotSupportedException>(() => GiftUtils.GetGiftResourcePath(GiftType.TempGift1, (GiftViewType)7));
    }

    private static Transform Stage(TestEngine game)
    {
        game.Launch(Saves.AtLevel(2));
        return game.Add(new DimmedScreen("Gifts") { Dimmer = { Image = { Color = Theme.Teal } } }).Transform;
    }

    private static void AssertSpins(TestEngine game, Transform gift)
    {
        var before = gift.LocalRotation;
        game.RunFor(1);
        // The dot product of two unit quaternions is the cosine of half the angle between them,
        // and Abs is needed because q and -q are the same rotation. A turn of 45 degrees gives cos
        // 22.5° ≈ 0.924, which comes back as 45. The direction of the turn isn't checked.
        var radians = 2 * MathF.Acos(MathF.Abs(Quaternion.Dot(before, gift.LocalRotation)));
        Assert.Equal(45, float.RadiansToDegrees(radians), tolerance: 0.5f);
    }
}
