/*
 * Runs an empty window or the released game through DesktopApp while an asynchronous observer
 * awaits milestones and reports figures. Run starts the observer inside the application's start
 * callback and quits the application when it ends. The session also takes turns with the suite: it
 * prints a ready line, then waits for the suite to press the mouse or hide the window.
 */
using System.Diagnostics;
using Doreruvavi;
using Doreruvavi.Scenes;
using Engine.Desktop;
using Engine.Input;
using VeltoTools;

namespace Benchmarks.Scenarios;

/// <summary>The scenarios that run as a player's game does: in the window, on the real clock, with the sound device.</summary>
internal static class RealTime
{
    public const string Title = "Doreruvavi";
    public const string ReadyToTurn = "The level can be turned.";
    public const string ReadyToHide = "The window can be hidden.";

    private const double Megabyte = 1024 * 1024;

    public static void ShowEmptyWindow(Trial trial) => Run(trial, start: null, async () =>
    {
        await Wait.EndOfFrame();
        // Age counts from the suite's timestamp, so the figure includes the start of the process
        // and not just the opening of the window.
        Figures.Report("empty.frame", trial.Age);
        await Wait.RealSeconds(0.3f);
        Figures.Report("empty.memory", Environment.WorkingSet / Megabyte);
    });

    public static void StartGame(Trial trial) => Run(trial, StartAsReleased, async () =>
    {
        await Wait.EndOfFrame();
        Figures.Report("start.frame", trial.Age);
        await Wait.Until(() => AppSplash.Current is null);
        Figures.Report("start.lobby", trial.Age);
    });

    public static void PlaySession(Trial trial) => Run(trial, StartAsReleased, async () =>
    {
        await Wait.Until(() => AppSplash.Current is null);
        GameManager.Instance.RoadmapController.StartLevel();
        await Wait.Until(() => Level.Current.Exists());
        await Wait.Seconds(4);
        // The suite waits for this exact line before it drags, so it must come only once the level
        // is ready for touches.
        Console.WriteLine(ReadyToTurn);
        await MeasureTurning();
        Figures.Report("session.memory", Environment.WorkingSet / Megabyte);
        Console.WriteLine(ReadyToHide);
        await MeasureHidden(trial.Effort.Seconds);
    });

    private static void StartAsReleased() => GameEntry.Start(BuildConfiguration.Release);

    private static async Task MeasureTurning()
    {
        await Wait.Until(() => Touches.Count > 0);
        var gaps = new List<float>(capacity: 4096);
        // The baselines are read after the touch has begun, which keeps loading and waiting out of
        // the differences below.
        var (allocated, paused) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetTotalPauseDuration());
        // The condition doubles as a sampler: when tested it adds the current frame's time, until
        // the touch ends. The sum of the gaps then serves as the measured seconds.
        await Wait.Until(() =>
        {
            gaps.Add(Clock.UnscaledDelta);
            return Touches.Count == 0;
        });

        Figures.Report("session.garbage", (GC.GetTotalAllocatedBytes(precise: true) - allocated) / gaps.Sum());
        Figures.Report("session.collecting", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds / gaps.Sum());
        Figures.Report("session.rate", 1 / gaps.Average());
        // Sorted ascending, 480 gaps give index 475, so only four are longer than or equal to it
        // in the order; the factor 1000 turns seconds into milliseconds.
        Figures.Report("session.gap", 1000 * gaps.Order().ElementAt(gaps.Count * 99 / 100));
    }

    private static async Task MeasureHidden(int seconds)
    {
        await Wait.Until(() => Runtime.Current.Platform.Graphics is { IsWatched: false });
        // Lets a second pass after the window is hidden, so that the work of hiding it is not
        // counted.
        await Wait.RealSeconds(1);
        var (watch, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        await Wait.RealSeconds(seconds);
        // Processor time over elapsed time: 0.1 s used in 8 s gives 0.0125, which the table shows
        // as 1.25%. Several busy threads can bring it above 1.
        Figures.Report("session.hidden", (Environment.CpuUsage.TotalTime - used) / watch.Elapsed);
    }

    private static void Run(Trial trial, Action? start, Func<Task> observe)
    {
        Task? observing = null;
        DesktopApp.Run(new DesktopOptions(Title) { DataFolder = trial.DataFolder, WindowSize = (540, 960) }, () =>
        {
            start?.Invoke();
            observing = ObserveAndQuit();
        });
        // Null means that the start callback did not get as far as observing; an incomplete task
        // means that the application ended first.
        if (observing is not { IsCompleted: true })
            throw new InvalidOperationException("The game ended before it had been measured.");

        // Rethrows a failure of the observer as its own exception, which would otherwise stay
        // unnoticed in the task.
        observing.GetAwaiter().GetResult();

        async Task ObserveAndQuit()
        {
            try
            {
                await observe();
            }
            finally
            {
                // Quits after a failure too, since the application would otherwise keep running
                // and hold up the suite.
                Lifecycle.Quit();
            }
        }
    }
}
