/*
 * Prints collected figures to the console as a four-column Markdown table, in the order frames,
 * waits, memory. Rows come from AtMost when a figure has an upper limit, from Tell when it has no
 * aim, and straight from Row when the aim is of another kind. Looking up a name that no trial
 * reported throws, so a missing figure ends the table at that point.
 */
namespace Benchmarks;

/// <summary>The figures as the Markdown table of docs/performance.md. A missed aim is told, and fails nothing.</summary>
internal static class ResultTable
{
    public static void Print(Figures taken)
    {
        Console.WriteLine("| what | measured | aim | holds |");
        Console.WriteLine("|---|---|---|---|");
        PrintFrames(taken);
        PrintWaits(taken);
        PrintMemory(taken);
    }

    private static void PrintFrames(Figures taken)
    {
        var (frame, bare) = (taken["frame.engine"], taken["frame.bare"]);
        // The ratio is the median of the ratios taken round by round, not the quotient of the two
        // medians shown beside it, so the numbers in the row need not divide exactly.
        AtMost("turning frame against a bare loop", taken["frame.ratio"], "times", 1.15, $"{frame:0.0} and {bare:0.0} ms");
        // The aim reads 60 but is met from 59.5 on: 59.6 holds, 59.4 does not.
        Row("frames a second while turning", $"{taken["session.rate"]:0.0}", "60", taken["session.rate"] >= 59.5);
        Tell("99% of those frames come within", taken["session.gap"], "ms");
        // Derived from the milliseconds of one frame: 8 ms gives 125 frames a second.
        Tell("frames a second without the limit of 60", 1000 / frame, "");
        Tell("triangles in a frame", taken["frame.triangles"], "");
        AtMost("all but drawing, turning", taken["logic.plain"], "ms", 0.5);
        var crowded = $"{taken["logic.crowded"]:0.###} ms for {taken["logic.objects"]} objects";
        AtMost("the same with ten times the objects", taken["logic.ratio"], "times", 10, crowded);
        AtMost("allocated by idle frames", taken["garbage.idle"], "bytes", 0);
        AtMost("allocated by turning frames", taken["garbage.turning"], "bytes", 0);
        Tell("allocated by all threads while music plays", taken["session.garbage"] / 1024, "KB/s");
        Tell("spent collecting that", taken["session.collecting"], "ms/s");
        AtMost("draws of the HUD", taken["hud.draws"], "", 15);
        AtMost("share of a core while hidden", taken["session.hidden"] * 100, "%", 2);
    }

    private static void PrintWaits(Figures taken)
    {
        var (game, empty) = (taken["start.frame"], taken["empty.frame"]);
        // Here the medians themselves are divided, since the two figures come from separate
        // processes: 300 ms against 200 ms gives 1.5.
        AtMost("first frame against an empty window", game / empty, "times", 2, $"{game:0} and {empty:0} ms");
        Tell("start until the lobby is uncovered", taken["start.lobby"], "ms");
        AtMost("first load of the largest level", taken["load.first"], "ms", 400);
        AtMost("loading it again", taken["load.again"], "ms", 400);
        Tell("longest frame of the level's opening", taken["hitch.opening"], "ms");
        Tell("longest frame of the first drag and snap", taken["hitch.snap"], "ms");
        Tell("longest frame of the other drags", taken["hitch.play"], "ms");
        Tell("longest frame from the last snap to the result", taken["hitch.result"], "ms");
    }

    private static void PrintMemory(Figures taken)
    {
        var (game, empty) = (taken["session.memory"], taken["empty.memory"]);
        AtMost("resident memory above an empty window", game - empty, "MB", 150, $"{game:0} and {empty:0} MB");
        foreach (var kind in new[] { "Objects", "Textures", "Tweens", "Subscriptions" })
        {
            // The count before the level loads is itself the aim for the count after them, so an
            // equal count holds and a single one more reads NO.
            var (first, last) = (taken[$"first.{kind}"], taken[$"last.{kind}"]);
            Row($"{kind.ToLowerInvariant()} after {taken["leaks.loads"]} level loads", $"{last}", $"{first}", last <= first);
        }
    }

    /// <summary>
    /// Compares the unrounded value: 1.153 against a limit of 1.15 is printed as 1.15 and still
    /// reads NO.
    /// </summary>
    private static void AtMost(string what, double value, string unit, double limit, string? detail = null) =>
        Row(what, Amount(value, unit) + (detail is null ? "" : $" ({detail})"), $"at most {limit}", value <= limit);

    private static void Tell(string what, double value, string unit) => Row(what, Amount(value, unit), "", null);

    /// <summary>
    /// Small values keep up to two decimals and others none: 0.456 becomes 0.46 and 12.6 becomes
    /// 13. Trimming removes the space that an empty unit would leave.
    /// </summary>
    private static string Amount(double value, string unit) => $"{value.ToString(value < 10 ? "0.##" : "0")} {unit}".TrimEnd();

    private static void Row(string what, string measured, string aim, bool? holds) =>
        Console.WriteLine($"| {what} | {measured} | {aim} | {holds switch { true => "yes", false => "NO", null => "" }} |");
}
