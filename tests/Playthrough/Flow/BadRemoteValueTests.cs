/*
 * Starts the game with remote settings that are unknown or repeated and checks that it still runs.
 * Each test boots its own engine inside Isolated.Run, hands the settings to Launch as JSON, and
 * then looks at the logged errors or plays on into a level.
 */
using Doreruvavi;

namespace Playthrough;

public sealed class BadRemoteValueTests
{
    [Fact]
    public void AnUnknownFrameRateDoesNotStopTheStart() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();

        game.Launch(Saves.AtLevel(2), """{ "_targetFrameRateMode": 1000 }""");

        game.ExpectError("Failed to apply remote config");
        game.ExpectError(nameof(GameSettings.TargetFrameRateMode));
    });

    [Fact]
    public void ABannerAndARepeatedSnapOverrideLeaveTheGamePlayable() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        var save = Saves.AtLevel(2);
        save.HasReviewRequests = true;
        game.Launch(save, """
            {
              "_isBannerEnabled": -1,
              "_levelsSettings": { "_snapOverrides": { "Overrides": [{
                "LevelId": "Level_02", "StuffSettings": [{ "Guid": "Slippers", "Value": 4 }, { "Guid": "Slippers", "Value": 5 }]
              }] } }
            }
            """);
        Assert.Single(game.Tracked("showBanner"));

        game.OpenCatalog();
        game.Click(game.Tiles[1]);
        game.AwaitIntro();

        // Slippers is listed twice, with 4 and then 5, and the first entry is the one that counts.
        Assert.Equal(4, game.Thing("Slippers").GetSnapRadius());
    });
}
