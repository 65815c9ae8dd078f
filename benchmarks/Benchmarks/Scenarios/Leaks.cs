/*
 * Launches the game once on a tapped engine, takes one census on either side of the requested
 * level loads, and reports both under separate prefixes so that they can be compared.
 */
namespace Benchmarks.Scenarios;

/// <summary>Counts what is alive in the lobby, before and after many visits to the levels.</summary>
internal static class Leaks
{
    public static void Measure(Trial trial)
    {
        using var game = FrameCounts.NewTappedEngine(trial.DataFolder);
        game.Launch();
        var (first, last) = game.CountAroundLevelLoads(trial.Effort.LevelLoads);
        Report("first", first);
        Report("last", last);
        Figures.Report("leaks.loads", trial.Effort.LevelLoads);
    }

    /// <summary>
    /// Builds names such as first.Textures. ResultTable spells out the same kinds as text, so
    /// renaming a Census member here breaks its lookup.
    /// </summary>
    private static void Report(string moment, Census census)
    {
        Figures.Report($"{moment}.{nameof(Census.Objects)}", census.Objects);
        Figures.Report($"{moment}.{nameof(Census.Textures)}", census.Textures);
        Figures.Report($"{moment}.{nameof(Census.Tweens)}", census.Tweens);
        Figures.Report($"{moment}.{nameof(Census.Subscriptions)}", census.Subscriptions);
    }
}
