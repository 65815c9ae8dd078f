/*
 * Starts this program again as a child for each scenario, reads the figure lines from its output,
 * and prints the table at the end. The empty window and the start are repeated by the round, which
 * gives Figures several values for a median; the other scenarios get one process each. Only the
 * session has a player acting beside it. A child that exits with anything but zero ends the run by
 * an exception, before the table.
 */
using System.Diagnostics;
using Benchmarks.Scenarios;
using Doreruvavi;

namespace Benchmarks;

/// <summary>Runs each scenario in a fresh process, on a display of its own, and prints the figures beside their aims.</summary>
internal sealed class Suite(Effort effort)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Figures _figures = new();

    public void Run()
    {
        // Read before the display and the children start, so that it shows what else kept the
        // machine busy.
        var loadBefore = Load();
        using var display = new VirtualDisplay();
        for (var round = 0; round < effort.Rounds; round++)
        {
            Try(Scenario.EmptyWindow, display);
            Try(Scenario.Start, display);
        }

        Try(Scenario.Session, display, meanwhile: program => ActAsPlayer(program, display));
        foreach (var scenario in new[] { Scenario.Frames, Scenario.Hitches, Scenario.Logic, Scenario.Leaks })
            Try(scenario, display);

        Console.WriteLine($"A {effort.Name} run on {Environment.ProcessorCount} cores; load {loadBefore} before, {Load()} now.");
        Console.WriteLine();
        ResultTable.Print(_figures);
    }

    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private void Try(Scenario scenario, VirtualDisplay display, Action<ChildProgram>? meanwhile = null)
    {
        using var data = new TemporaryFolder();
        // The save must be in the folder before the child starts, as the game reads its level from
        // there.
        Saves.Write(Saves.AtLevel(LargestLevel.Number), data[GameSaveData.FileName]);
        using var program = new ChildProgram(
            nameof(Benchmarks), display, [Trial.Option, $"{scenario}", effort.Name, data.Path, $"{Stopwatch.GetTimestamp()}"]);
        // Runs between start and exit because the session waits for this input; after AwaitExit it
        // would come too late.
        meanwhile?.Invoke(program);
        if (program.AwaitExit(Patience) != 0)
            throw new InvalidOperationException($"The scenario {scenario} failed.\n{string.Join('\n', program.Lines)}");

        _figures.Read(program.Lines);
    }

    /// <summary>Drags the room to and fro with the display's own mouse, and then hides the window.</summary>
    private void ActAsPlayer(ChildProgram program, VirtualDisplay display)
    {
        const int MovesPerSecond = 100;
        var window = display.AwaitWindow(RealTime.Title);
        program.AwaitLine(RealTime.ReadyToTurn);
        // The pointer swings between x 70 and 470 around 270. Eight seconds make 800 moves of 10
        // ms, and one full swing takes about 209 of them, some two seconds.
        var moves = Enumerable.Range(0, effort.Seconds * MovesPerSecond)
            .Select(move => $"mousemove {270 + (int)(200 * Math.Sin(move * 0.03))} 480 sleep {1.0 / MovesPerSecond}");
        display.Do($"mousemove 270 480 mousedown 1 {string.Join(' ', moves)} mouseup 1");
        program.AwaitLine(RealTime.ReadyToHide);
        // The session measures its hidden time only once its window is no longer watched, which
        // this brings about.
        display.Do($"windowunmap --sync {window}");
    }
}
