/*
 * Takes its figures from one windowed engine in an order that matters: idle frames come before the
 * pointer is held, and one sweep is recorded before the rounds that time live sweeps against its
 * replay.
 */
using System.Diagnostics;

namespace Benchmarks.Scenarios;

/// <summary>Turning frames of the largest level, by turns with a loop that only repeats their calls to the device.</summary>
internal static class FrameCost
{
    public static void Measure(Trial trial)
    {
        var frames = trial.Effort.SweepFrames;
        using var game = new WindowedEngine(trial.DataFolder);
        game.Tap.IsWatched = false;
        game.StartLargestLevel();
        game.Tap.IsWatched = true;
        Figures.Report("hud.draws", game.CountHudDraws());
        Figures.Report("garbage.idle", FrameCounts.Garbage(() => game.Step(frames)));

        game.Hold(game.ScreenCentre);
        Figures.Report("garbage.turning", FrameCounts.Garbage(() => game.Sweep(frames)));

        var recording = new DeviceRecording(game.Device);
        // The recording stands in for the device during a single sweep. Taking it out again keeps
        // its copying out of the timed frames and stops its list from growing.
        game.Tap.Device = recording;
        game.Sweep(frames);
        game.Tap.Device = game.Device;
        Figures.Report("frame.triangles", recording.Triangles / frames);

        for (var round = 0; round < trial.Effort.Rounds; round++)
        {
            var engine = Milliseconds(() => game.Sweep(frames)) / frames;
            var bare = Milliseconds(recording.Replay) / frames;
            Figures.Report("frame.engine", engine);
            Figures.Report("frame.bare", bare);
            // Both sides are timed within the same round, so the suite can take the median of
            // paired ratios: 9 ms against 8 ms gives 1.125.
            Figures.Report("frame.ratio", engine / bare);
        }
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
