/*
 * Plays one random session per case and then checks that a level can still be won from there. The
 * case number seeds both the engine and the generator, and also decides the save and settings for
 * the launch. PlayAtRandom lets RandomPlayer act and fails at the first foul or error; WinALevel
 * then places objects properly until a result shows.
 */
using Doreruvavi;
using VeltoTools;
using VeltoTools.UI;

namespace Robustness;

/// <summary>Lets a <see cref="RandomPlayer"/> loose, and then wins a level in whatever state that has left.</summary>
internal sealed class RandomPlay(string name, int frames, int longCount = 20) : Campaign(name, longCount)
{
    private const int FramesBetweenPictures = 1000;
    private const int MostMovesToWin = 400;

    public override void Run(Cases cases)
    {
        // Seed 7, for example, starts with a save at level 2 + 35 % 12 = 13, while seed 4 is a new
        // player who also skips the lobby between levels.
        var seed = cases.Take();
        var random = new Random(seed);
        using var game = new DrawingEngine(configure: platform => platform.Seed = seed);

        // Every fourth player is new and the others are spread along the road. Every fifth never sees the lobby between levels.
        game.Launch(
            seed % 4 == 0 ? null : Saves.AtLevel(2 + seed * 5 % 12, coins: random.Next(400), hints: 2, offersFreeBoosters: true),
            seed % 5 == 4 ? """{ "_roadmapSettings": { "_isAutoNextLevelEnabled": true } }""" : null);
        // Comes after the launch, as it needs AdsService.Instance to exist.
        CountWhatIsReached();
        PlayAtRandom(game, random);
        WinALevel(game, random);
    }

    private void PlayAtRandom(DrawingEngine game, Random random)
    {
        var (player, referee) = (new RandomPlayer(game, random), game.Runtime.Get<Referee>());
        // The loop has no step of its own: the acts move the clock. One act may take many frames,
        // so play can overrun the limit a little.
        for (int start = Clock.Frame, nextPicture = 0; Clock.Frame < start + frames;)
        {
            player.Act();
            if ((referee.Foul ?? game.TakeErrors().Select(error => $"{error}").FirstOrDefault()) is { } foul)
                Assert.Fail($"In frame {Clock.Frame}: {foul}");

            if (Clock.Frame < nextPicture)
                continue;

            nextPicture = Clock.Frame + FramesBetweenPictures;
            Notes.Doing($"after frame {Clock.Frame}");
            game.Capture();
        }

        Notes.Saw("frames", frames);
    }

    private static void CountWhatIsReached()
    {
        UIScreenLayout.ScreenLoaded += screen => Notes.Saw($"screen {screen.Name}");
        var ads = AdsService.Instance!;
        ads.RewardedVideoImpressionCompleted += video => Notes.Saw(video.IsWatched ? "videos watched" : "videos left");
        ads.InterstitialImpressionCompleted += interstitial => Notes.Saw($"interstitials: {interstitial.ResultCode}");
    }

    private static void WinALevel(TestEngine game, Random random)
    {
        game.Platform.ScreenSize = new(540, 960);
        // A result screen left over from the random play does not count: the loop goes on until an
        // object has been placed here.
        var hasPlaced = false;
        for (var moves = 0; !hasPlaced || game.Screen<ResultScreen>() is null; moves++)
        {
            Assert.True(moves < MostMovesToWin, $"No level can be won. Open: {string.Join(", ", UIScreenLayout.Screens)}");
            var wasPlayable = game.IsPlayable;
            if (wasPlayable && !hasPlaced)
            {
                // A hint may be under way, and the view too close for some ghosts.
                game.RunFor(2);
                game.Zoom(-10);
            }

            // Asked again, because a screen may have opened during the two seconds of waiting.
            if (wasPlayable && game.IsPlayable)
            {
                // While the camera flies, the ghost's place on the screen keeps changing, and the
                // object could miss it.
                game.RunUntil(() => !game.Orbit.IsFlying);
                game.Place(game.Strip[0]);
                hasPlaced = true;
            }
            else
            {
                game.HeadForLevel(random);
            }
        }

        Notes.Saw("won a level afterwards");
    }
}
