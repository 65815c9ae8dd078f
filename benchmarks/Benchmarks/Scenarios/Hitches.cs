using System.Diagnostics;
using Doreruvavi;
using Doreruvavi.Home;

namespace Benchmarks.Scenarios;

/// <summary>Plays the largest level in a fresh process, and finds how long it loads and where frames stand out.</summary>
internal static class Hitches
{
    public static void Measure(Trial trial)
    {
        using var game = new WindowedEngine(trial.DataFolder);
        game.Launch();
        var frames = game.Runtime.Get<FrameWatch>();

        game.Click(game.WaitFor<LobbyScreen>().PlayButton);
        Figures.Report("load.first", Load(game));
        Figures.Report("hitch.opening", frames.Longest(game.AwaitIntro));

        GameManager.Instance.RestartLevel();
        Figures.Report("load.again", Load(game));
        game.AwaitIntro();

        Figures.Report("hitch.snap", frames.Longest(() => game.Place(game.Strip[0])));

        // A smoke run draws none of the many frames that it takes to win.
        game.Tap.IsWatched = trial.Effort == Effort.Full;
        Figures.Report("hitch.play", frames.Longest(() => game.Strip[..^1].ForEach(game.Place)));
        Figures.Report("hitch.result", frames.Longest(() =>
        {
            game.Win();
            game.WaitFor<ResultScreen>();
            game.RunFor(1);
        }));
    }

    /// <summary>From the frame in which the old scene goes until the level's second frame is on the screen.</summary>
    private static double Load(TestEngine game)
    {
        var (oldLevel, oldScene) = (Level.Current, Scenes.Loaded[^1]);
        var began = (Time: Stopwatch.GetTimestamp(), Game: game.Platform.Seconds);
        var start = began.Time;
        for (; Scenes.Loaded.Contains(oldScene); game.Step())
        {
            // The file is read during the transition, which must therefore take as long as a player sees it take.
            while (Stopwatch.GetElapsedTime(began.Time).TotalSeconds < game.Platform.Seconds - began.Game)
                Thread.Sleep(1);

            start = Stopwatch.GetTimestamp();
        }

        game.RunUntil(() => Level.Current.Exists() && Level.Current != oldLevel);
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private sealed class FrameWatch() : EngineSystem(FramePhase.Destruction)
    {
        private long _lastFrame;
        private TimeSpan _longest;

        public double Longest(Action during)
        {
            (_lastFrame, _longest) = (Stopwatch.GetTimestamp(), TimeSpan.Zero);
            during();
            return _longest.TotalMilliseconds;
        }

        protected override void RunPhase()
        {
            var frame = Stopwatch.GetElapsedTime(_lastFrame);
            (_lastFrame, _longest) = (Stopwatch.GetTimestamp(), frame > _longest ? frame : _longest);
        }
    }
}
