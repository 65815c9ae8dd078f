/*
 * Builds widgets by hand from UI objects, shows them as an overlay on a running engine and checks
 * their texts, scales and activity after stepped time. Each test has its own engine in
 * Isolated.Run. Where a test sets Clock.Scale to 0, RunFor still moves the animations on, which
 * shows that they do not depend on game time.
 */
using Doreruvavi;
using Doreruvavi.Scenes;
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Playthrough;

/// <summary>The counters and buttons that no screen of the game has a place for.</summary>
public sealed class CurrencyWidgetTests
{
    [Fact]
    public void ARewardControlShowsItsTermsAndComesAndGoesWhileTimeStandsStill() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        Clock.Scale = 0;
        var (icon, button) = (new Icon("ui/white", Place.Center(90, 90)), Buttons.Video("play_key"));
        Text[] texts = [new("", Theme.Body), new("", Theme.Body), Text.Of("play_key", Theme.Body)];
        var holder = new UiObject("Reward") { icon, texts };
        var root = new UiObject("Offer") { holder, button };
        var control = root.Add(new CurrencyRewardControl
        {
            RootGroup = root.Add<CanvasGroup>(),
            RewardHolder = holder.UiRect,
            RewardIcon1 = icon.Image,
            RewardValueText = texts[0].Label,
            MultiplierText = texts[1].Label,
            MultipliedRewardText = texts[2].Localizer,
            Button = button.Add(new RewardedVideoButtonModule { AdsPlacement = "offer" }),
            CurrencyDefinition = new() { Icon = Sprite.Load("ui/coin") },
            Reward = 40,
        });
        game.ShowOverlay(root);
        game.Step(2);
        // No multiplier is set above, so X3 is what the control starts with: 40 × 3 = 120.
        Assert.Equal(["40", "X3", "120"], texts.Select(text => text.Label.Text));
        Assert.Same(Sprite.Load("ui/coin"), icon.Image.Sprite);

        control.RewardMultiplier = 5;
        control.Hide(animate: true, duration: 0.3f);
        game.RunFor(0.35);
        // The new multiplier gives 40 × 5 = 200. After 0.35 s the holder has shrunk to nothing but
        // the root is still active, and it goes only within the next 0.1 s, so the whole hide
        // outlasts the 0.3 s passed in.
        Assert.Equal(("200", Vector3.Zero, true), (texts[2].Label.Text, holder.Transform.LocalScale, root.IsActive));
        game.RunFor(0.1);
        Assert.False(root.IsActive);

        control.Show(animate: true, duration: 0.3f);
        game.RunFor(0.35);
        // Showing a control that is already shown must not restart its entrance, so the scale is
        // still one right after the call.
        control.Show(animate: true, duration: 0.3f);
        Assert.Equal(Vector3.One, holder.Transform.LocalScale);
        game.RunFor(0.2);
        Assert.InRange(button.Transform.LocalScale.X, 1.001f, 1.03f);

        control.Hide(animate: false);
        // Without animation the hide is complete on return, with no step needed, and no tween of
        // the control is left running.
        Assert.False(root.IsActive || Tween.IsAnimating(control));
    });

    [Fact]
    public void ACounterControlCountsInRealTimeUntilItIsDestroyed() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        var text = new Text("", Theme.Body);
        var number = text.Add(new UIRichIntTextValue { Text = text.Label, Prefix = "<b>+</b>" });
        var counter = text.Add(new ResourceCounterControl { Value = number });
        game.ShowOverlay(text);
        Clock.Scale = 0;

        counter.SetValueTo(1000, duration: 1);
        game.RunFor(0.2);
        // A steady count to 1000 would stand at about 200 after a fifth of the time, so this range
        // shows a fast start.
        Assert.InRange(number.Value, 600, 750);

        // The second that follows would be enough for the first count to reach 1000, so ending at
        // 5 proves that a new target replaces the running one.
        counter.SetValueTo(5, duration: 0);
        game.RunFor(1);
        Assert.Equal(("<b>+</b>5", true), (text.Label.Text, text.Label.IsRich));

        counter.SetValueTo(1000, duration: 1);
        counter.DestroyNow();
        game.RunFor(1);
        Assert.Equal(5, number.Value);
    });

    [Fact]
    public void APlayButtonNamesTheNextLevelEachTimeItAppearsAndPulsesMeanwhile() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var number = new Text("", Theme.Body);
        var root = new UiObject("Play")
        {
            Buttons.Custom(Tone.Primary, "Button", null, number).Out(out var button),
            new PlayButtonLevel { LevelText = number.Label },
        };
        var pulsing = root.Add(new PulsingButton { Button = button, Content = number.UiRect });
        game.ShowOverlay(root);
        Assert.Equal("2", number.Label.Text);

        pulsing.Hide();
        // The level changes while the button is hidden, so the 3 below must come from the text
        // being set again on Show. CurrentLevel counts from zero: 1 reads as "2".
        game.Save.RoadmapSaveData.CurrentLevel++;
        pulsing.Show();
        game.RunFor(0.1);
        Assert.Equal("3", number.Label.Text);
        Assert.InRange(number.Transform.LocalScale.X, 1.001f, 1.03f);

        pulsing.Hide();
        Assert.False(root.IsActive || Tween.IsAnimating(pulsing));
    });
}
