using Doreruvavi;

namespace Playthrough;

/// <summary>What the tests and the benchmarks count on a running game whose device is a <see cref="DeviceTap"/>.</summary>
internal static class FrameCounts
{
    public static TestEngine NewTappedEngine(string? dataFolder = null) =>
        new(dataFolder, platform => platform.Graphics = new DeviceTap());

    /// <summary>The bytes that the frames allocate the second time round, when every buffer has grown to its size.</summary>
    public static long Garbage(Action frames)
    {
        frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    extension(TestEngine game)
    {
        public DeviceTap Tap => (DeviceTap)game.Platform.Graphics!;

        /// <summary>Launches the game, and waits until the largest level has opened and come to rest.</summary>
        public void StartLargestLevel()
        {
            game.StartLevel(LargestLevel.Number, hints: 3, freezes: 3);
            game.RunFor(3);
        }

        public void Reload()
        {
            GameManager.Instance.RestartLevel();
            game.AwaitIntro();
            game.RunFor(3);
        }

        /// <summary>Moves the held mouse from the middle to either side and back, which turns the room by 120 degrees.</summary>
        public void Sweep(int frames)
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                var position = game.ScreenCentre + new Vector2(200 * MathF.Sin(MathF.Tau * frame / frames), 0);
                game.Platform.Send(new PlatformEvent(PlatformEventKind.MouseMoved) { Position = position });
                game.Step();
            }
        }

        /// <summary>How many draws a frame saves without its interface, apart from those of the strip's meshes.</summary>
        public int CountHudDraws()
        {
            var without = FlatDraws(withInterface: false);
            return FlatDraws(withInterface: true) - without;

            int FlatDraws(bool withInterface)
            {
                var before = game.Tap.FlatDraws;
                GameManager.Instance.UiVisible = withInterface;
                game.Step();
                return game.Tap.FlatDraws - before;
            }
        }

        /// <summary>
        /// Takes a census in the lobby, loads the levels in turn, and takes another. Before the first, each of those levels is
        /// visited once, so that what is made only once is there both times.
        /// </summary>
        public (Census First, Census Last) CountAroundLevelLoads(int loads)
        {
            var levels = GameSettings.Instance.LevelsSettings.Levels.TakeLast(loads).ToList();
            return (CountAfter(levels.Count), CountAfter(loads));

            Census CountAfter(int visits)
            {
                // Counted back from the end, so that both rounds finish with the same level.
                for (var left = visits - 1; left >= 0; left--)
                    game.Visit(levels[^(left % levels.Count + 1)]);

                game.RunFor(3);
                return Census.Take();
            }
        }

        private void Visit(LevelSettings level)
        {
            GameManager.Instance.RoadmapController.StartLevel(level, LevelLaunchType.Normal, "play_button");
            game.RunUntil(() => game.LevelId == level.Id);
            game.AwaitIntro();
            game.Place(game.Strip[0]);
            GameManager.Instance.ExitFromLevelToMap();
            game.RunUntil(() => game.IsSettled || game.Runtime.IsHeld);
            if (game.Runtime.IsHeld)
                game.WatchVideo();

            game.Settle();
        }
    }
}
