/*
 * Exercises the tutorial hints that lie over a level: the shade with a hole, the tapping hand and
 * the sliding hand. Each is taken from game.Hints, bound to an object and then watched as game
 * time passes. The bound objects are moved or destroyed on the way, to show what a hint does when
 * its target changes.
 */
using Doreruvavi;
using Engine.UI;
using VeltoTools.UI;

namespace Playthrough;

public sealed class HintTests
{
    [Fact]
    public void TheShadeLetsOnlyPressesInItsHoleThrough() => Isolated.Run(static () =>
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
        // The hint button lies outside the hole and keeps its stock, while the freeze inside it is
        // spent. Escape opens nothing either.
        Assert.Equal((1, 0), game.BoosterStock);
        Assert.Empty(UIScreenLayout.Screens);

        var (alpha, margin) = (shade.Shade.Alpha, shade.Shade.Margin);
        // Without animation the shade takes its full alpha and the new margin at once. The
        // animated call after it starts again from alpha 0, with the usual margin back.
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
    public void TheTappingHandFollowsItsTargetEvenWhileTimeStandsStill() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var (hand, target) = (game.Hints.ClickTutorial, new UiObject("Target", Place.Center(10, 10)));
        game.LevelHud.Owner.Add(target);
        // Stops scaled time, so the hand's delay and taps have to run on unscaled time.
        Clock.Scale = 0;
        hand.ShowBindedToUiObject(new() { Target = target.Transform, Offset = new(0, -40, 0), ClicksCount = 3, Delay = 1 });
        game.RunFor(0.9);
        Assert.False(hand.IsVisible);

        // Moves the target before the delay of one second is over, so the hand must not rely on
        // where it was at the call.
        target.UiRect.Offset = new(200, 100);
        var presses = 0;
        for (var frame = 0; frame < 132; frame++)
        {
            var before = hand.Image.Sprite;
            game.Step();
            // Counts only the change to the pressed sprite, so a press held for several frames is
            // one.
            presses += before != hand.HandPress && hand.Image.Sprite == hand.HandPress ? 1 : 0;
        }

        Assert.Equal(3, presses);
        target.UiRect.Offset = new(-300, 50);
        game.Step();
        target.Destroy();
        game.Step(3);
        // The last target position (-300, 50) plus the offset (0, -40) gives (-300, 10), and the
        // hand stays there once the target is gone.
        Assert.InRange(Vector2.Distance(new(-300, 10), hand.HandTransform.Offset), 0, 0.1f);
    });

    [Fact]
    public void TheSlidingHandRepeatsFromItsStartAndRemembersAnEndThatHasGone() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var (hint, hand) = (game.Hints.SlideTutorial, game.Hints.SlideTutorial.HandImage);
        var (source, destination) = (SceneObject.Create("Source").Transform, SceneObject.Create("Destination").Transform);
        hint.ShowBindedToObjectPair(source, new(-10, 0, 0), destination, new(10, 5, 0));
        var path = hint.CurrentParams!;
        var (from, to) = (new Vector3(path.GetFromPoint(), 0), new Vector3(path.GetToPoint(), 0));

        // Half a second of lead plus the way at 600 units a second: a path of 300 units would take
        // one second in all. The hand then stands at the end, faded out.
        game.RunFor(0.5 + Vector3.Distance(from, to) / 600);
        Near.Equal(to, hand.Transform.LocalPosition);
        Assert.Equal(0, hand.Alpha);

        game.RunFor(2);
        Near.Equal(from, hand.Transform.LocalPosition);
        // The next round has begun at the start point, with the hand still fading in.
        Assert.InRange(hand.Alpha, 0.1f, 0.99f);

        destination.Owner.DestroyNow();
        // The path keeps the last known end, so it still answers after the destination is
        // destroyed.
        Assert.Equal(to.XY, path.GetToPoint());
    });
}
