/*
 * Spawns the cheering pieces straight into a level's HUD and checks how long they stay. Game time
 * is advanced by RunFor, and the asserts look just before and after each piece should end.
 */
using Doreruvavi.Scenes;
using Engine.UI;

namespace Playthrough;

public sealed class CheerTests
{
    [Fact]
    public void ASecondAnnouncementKeepsItsOwnTime() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var announcer = Cheers.Announcer.Spawn(game.LevelHud.Transform);
        announcer.ShowGood();
        game.RunFor(1);
        // Replaces an announcement that is one second old. The text must still be opaque 1.15
        // seconds later and gone after 1.5, counted from this call.
        announcer.Show("oops_key", 0.8f, announcer.BadOutlineColor);
        game.RunFor(1.15);
        Assert.Equal(("Oops!", 1), (announcer.Text.Text, announcer.Text.Alpha));
        Assert.Equal(new TextOutline(announcer.BadOutlineColor, Theme.Banner.Outline!.Value.Width), announcer.Text.Outline);
        game.RunFor(0.35);
        Assert.False(announcer.Owner.IsActive);

        announcer.ShowGoodInfinite();
        game.RunFor(5);
        Assert.True(announcer.Owner.IsActive);
    });

    [Fact]
    public void PraiseAndSmileysComeAndGo() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var goodJob = Cheers.GoodJob.Spawn(game.LevelHud.Transform);
        // Counts both callbacks together: none after one second, both by 2.1.
        var ended = 0;
        goodJob.ShowGoodJob(() => ended++);
        goodJob.ShowSmiles(() => ended++);
        game.RunFor(1);
        Assert.Equal((0, 1), (ended, goodJob.GoodJob.LocalScale.X));
        Assert.InRange(goodJob.Smiles.Owner.FindAllBelow<Image>().Count(), 3, 5);

        game.RunFor(1.1);
        Assert.Equal(2, ended);
        Assert.Empty(goodJob.Owner.FindAllBelow<Graphic>());
    });
}
