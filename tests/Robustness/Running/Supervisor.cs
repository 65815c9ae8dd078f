using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Robustness;

/// <summary>Runs a campaign in worker processes, so that a crash or a hang is one fault and not the end of the run.</summary>
internal sealed class Supervisor(Campaign campaign)
{
    /// <summary>A runaway allocation must fail its case, and not the machine.</summary>
    private const string HeapLimit = "0x60000000";

    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(2);

    private static readonly ParallelOptions Processes = new() { MaxDegreeOfParallelism = 3 };

    private readonly Report _report = new(campaign.Name);

    /// <summary>Starts this assembly as a program whose output can be read.</summary>
    public static Process Start(string[] launcher, params string[] arguments) => Process.Start(
        new ProcessStartInfo(launcher[0], [.. launcher[1..], typeof(Supervisor).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_GCHeapHardLimit"] = HeapLimit,
                ["DOTNET_TieredPGO"] = "0",
                ["DOTNET_gcConcurrent"] = "0",
                ["DOTNET_GCgen0size"] = "0x4000000",
                // A killed process would leave its diagnostic socket behind.
                ["DOTNET_EnableDiagnostics"] = "0",
                ["LP_NUM_THREADS"] = "0",
            },
        })!;

    public Report Run(int first, int count)
    {
        var shares = Enumerable.Range(first, count).Chunk(campaign.SeriesLength);
        Parallel.ForEach(Partitioner.Create(shares, EnumerablePartitionerOptions.NoBuffering), Processes, share =>
        {
            for (var next = share[0]; next <= share[^1];)
                next = Watch(next, end: share[^1] + 1) + 1;
        });
        return _report;
    }

    /// <summary>Follows one worker to its end, and gives the last case that it began.</summary>
    private int Watch(int current, int end)
    {
        using var worker = Start(campaign.Launcher, Worker.Verb, campaign.Name, $"{current}", $"{end}");
        using var watchdog = new Timer(_ => worker.Kill(entireProcessTree: true), null, LongestSilence, Timeout.InfiniteTimeSpan);
        var doing = "before its first case";
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            watchdog.Change(LongestSilence, Timeout.InfiniteTimeSpan);
            switch (line.Split(' ', 2))
            {
                case [Notes.Mark + "case", var number]:
                    (current, doing) = (int.Parse(number, CultureInfo.InvariantCulture), "");
                    _report.Count("cases", 1);
                    break;
                case [Notes.Mark + "doing", var what]:
                    doing = what;
                    break;
                case [Notes.Mark + "saw", var rest] when rest.Split(' ', 2) is [var times, var what]:
                    _report.Count(what, int.Parse(times, CultureInfo.InvariantCulture));
                    break;
                case [Notes.Mark + "fault", var fault]:
                    _report.Fail(current, $"{doing}\t{fault}");
                    break;
            }
        }

        worker.WaitForExit();
        if (worker.ExitCode != 0)
            _report.Fail(current, $"{doing}\tThe process crashed or hung (exit code {worker.ExitCode}).");

        return current;
    }
}
