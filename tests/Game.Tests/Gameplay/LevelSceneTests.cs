/*
 * Checks that building a level fails with a message naming the level when none of its ghosts
 * belongs to an object, since such a level could not be won.
 */
using Doreruvavi.Scenes.Levels;

namespace Doreruvavi.Tests.Gameplay;

public sealed class LevelSceneTests
{
    [Fact]
    public void ALevelWithNothingToPlaceIsRefused()
    {
        using var engine = new TestEngine();
        var file = LevelFile.Open("Level_01");
        foreach (var ghost in file.Ghosts.Children)
            ghost.Owner.Name = "Nobody_AO";

        var fault = Assert.Throws<InvalidDataException>(() => LevelScenes.Build(file));

        Assert.Contains("'Level_01' cannot be read: It could never be won", fault.Message);
    }
}
