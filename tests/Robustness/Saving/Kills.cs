/*
 * Starts the game as a victim process over and over on one folder, kills it in the middle of
 * saving, and checks what the next start loads. The victim prints the serial it loaded, then each
 * serial whose save succeeded. The last one printed is the confirmed save, which is carried from
 * case to case within a series.
 */
using System.Diagnostics;
using System.Globalization;
using Doreruvavi;

namespace Robustness;

/// <summary>Kills the saving game again and again. Each start must find the last save or the one begun.</summary>
internal sealed class Kills() : Campaign("kill", longCount: 200, seriesLength: Series)
{
    /// <summary>The first half of a series strikes at a chosen step of a save, the second by the clock, from outside.</summary>
    private const int Series = 20;

    /// <summary>
    /// 128 + 9, the exit code of a process ended by SIGKILL. Any other code means that the victim
    /// ended in another way.
    /// </summary>
    private const int KilledExitCode = 137;

    public override void Run(Cases cases)
    {
        using var folder = new TemporaryFolder();
        var confirmed = 1;
        Saves.Write(Victim.Number(Saves.AtLevel(3), confirmed), folder[GameSaveData.FileName]);

        while (cases.HasMore)
        {
            var number = cases.Take();
            var random = new Random(number);
            var isTimed = number % Series >= Series / 2;
            var wholeSaves = number / Series % 2;
            // Case 23 gives 1 * 7 + 23 % 7 = 9: nine steps pass, which is one whole save and two
            // steps of the next, and the tenth is fatal. A timed victim gets -1 and never kills
            // itself.
            using var victim = Start(folder, isTimed ? -1 : wholeSaves * Victim.StepsOfASave + number % Victim.StepsOfASave);
            confirmed = CheckLoaded(victim, confirmed);
            if (isTimed)
            {
                Thread.Sleep(random.Next(5, 80));
                victim.Kill();
            }

            // Reads on after the kill, since serials printed before it may still be in the pipe.
            while (victim.StandardOutput.ReadLine() is { } saved)
                confirmed = int.Parse(saved, CultureInfo.InvariantCulture);

            victim.WaitForExit();
            Assert.Equal(KilledExitCode, victim.ExitCode);
            var files = Directory.GetFiles(folder.Path, "gamesave*").Select(Path.GetFileName).Order(StringComparer.Ordinal);
            Notes.Saw($"left {string.Join(" + ", files)}");
        }

        // The last kill needs a check as well. This victim dies at the first step of its own save.
        using var last = Start(folder, fatalStep: 0);
        CheckLoaded(last, confirmed);
        last.WaitForExit();
    }

    private Process Start(TemporaryFolder folder, int fatalStep) =>
        Supervisor.Start(Launcher, Victim.Verb, folder.Path, $"{fatalStep}");

    private static int CheckLoaded(Process victim, int confirmed)
    {
        var loaded = int.TryParse(victim.StandardOutput.ReadLine(), CultureInfo.InvariantCulture, out var serial) ? serial : -1;
        // One more than confirmed is allowed, because a kill can fall between finishing a save and
        // printing its serial. A damaged save or missing output gives -1, which matches neither.
        if (loaded != confirmed && loaded != confirmed + 1)
        {
            // Disposing a Process does not end it, and a timed victim would go on saving.
            victim.Kill();
            Assert.Fail($"Save {confirmed} was confirmed before the last kill, but {loaded} was loaded.");
        }

        Notes.Saw(loaded == confirmed ? "starts found the old save" : "starts found the new save");
        return loaded;
    }
}
