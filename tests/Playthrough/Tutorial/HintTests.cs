using Doreruvavi;
using Engine.UI;
using VeltoTools.UI;

namespace Playthrough;

public sealed class HintTests
{
    [Fact]
    public void The_shade_lets_only_presses_in_its_hole_through() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2, hints: 1, freezes: 1);
        var shade = game.Hints.Shade;
        shade.ShowBindedToRectTransform(game.FreezeButton.Transform);
        game.RunFor(0.5);
        game.Click(game.HintButton);
        game.Click(game.FreezeButton);
        game.Press(Key.Escape);
        game.RunFor(0.5);
        Assert.Equal((1, 0), game.BoosterStock);
        Assert.Empty(UIScreenLayout.Screens);

        var (alpha, margin) = (shade.Shade.Alpha, shade.Shade.Margin);
        shade.Show(new TutorialShade.BindToRectTransform { Margin = 0, Animate = false });
        Assert.Equal((alpha, 0), (shade.Shade.Alpha, shade.Shade.Margin));
        shade.ShowBindedToRectTransform(game.FreezeButton.Transform);
        Assert.Equal((0, margin), (shade.Shade.Alpha, shade.Shade.Margin));

        game.Hints.HideAll();
        game.RunFor(0.5);
        game.Click(game.HintButton);
        Assert.Equal(0, game.Save.GetCurrency(Currency.LightBulbBooster));
    });

    [Fact]
    public void The_tapping_hand_follows_its_target_even_while_time_stands_still() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var (hand, target) = (game.Hints.ClickTutorial, new UiObject("Target", Place.Center(10, 10)));
        game.LevelHud.Owner.Add(target);
        Clock.Scale = 0;
        hand.ShowBindedToUiObject(new() { Target = target.Transform, Offset = new(0, -40, 0), ClicksCount = 3, Delay = 1 });
        game.RunFor(0.9);
        Assert.False(hand.IsVisible);

        target.UiRect.Offset = new(200, 100);
        var presses = 0;
        for (var frame = 0; frame < 132; frame++)
        {
            var before = hand.Image.Sprite;
            game.Step();
            presses += before != hand.HandPress && hand.Image.Sprite == hand.HandPress ? 1 : 0;
        }

        Assert.Equal(3, presses);
        target.UiRect.Offset = new(-300, 50);
        game.Step();
        target.Destroy();
        game.Step(3);
        Assert.InRange(Vector2.Distance(new(-300, 10), hand.HandTransform.Offset), 0, 0.1f);
    });
}
