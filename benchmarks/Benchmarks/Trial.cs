using System.Diagnostics;
using Benchmarks.Scenarios;

namespace Benchmarks;

/// <summary>One scenario in a process of its own, as seen from inside. It prints its figures for the suite to read.</summary>
internal sealed record Trial(Effort Effort, string DataFolder, long StartedAt)
{
    public const string Option = "--trial";

    /// <summary>The milliseconds since the suite started this process.</summary>
    public double Age => Stopwatch.GetElapsedTime(StartedAt).TotalMilliseconds;

    public void Run(Scenario scenario)
    {
        Action<Trial> run = scenario switch
        {
            Scenario.EmptyWindow => RealTime.ShowEmptyWindow,
            Scenario.Start => RealTime.StartGame,
            Scenario.Session => RealTime.PlaySession,
            Scenario.Frames => FrameCost.Measure,
            Scenario.Hitches => Hitches.Measure,
            Scenario.Logic => LogicCost.Measure,
            _ => Leaks.Measure,
        };
        run(this);
    }
}
