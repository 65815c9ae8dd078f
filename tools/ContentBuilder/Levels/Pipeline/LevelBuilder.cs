/*
 * Finds the level designs by reflection and offers a build action for each. An action creates the
 * level, works out supports and sightlines, writes the file and then reports counts and faults.
 */
namespace ContentBuilder.Levels.Pipeline;

/// <summary>Checks, bakes and writes the levels designed in this project.</summary>
internal static class LevelBuilder
{
    /// <summary>
    /// Sorted by character codes, so level numbers need their leading zero: Level9 would come after
    /// Level12. Each design needs a public constructor without parameters.
    /// </summary>
    private static IEnumerable<Type> Designs => typeof(LevelDesign).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(LevelDesign)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>A builder for each level, under its id.</summary>
    public static IEnumerable<(string Id, Action<string> Build)> Each =>
        Designs.Select(design => (LevelDesign.IdOf(design), (Action<string>)(content => Build(design, content))));

    private static void Build(Type design, string content)
    {
        var level = (LevelDesign)Activator.CreateInstance(design)!;
        var supports = new Supports(level.Things);
        var sightlines = new Sightlines(level, supports);
        var writer = new LevelWriter(level, supports, sightlines);
        var bytes = writer.Write();

        // A faulty level is written too, because its preview is the quickest way to see the fault.
        var folder = Directory.CreateDirectory(Path.Combine(content, "levels"));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{level.Id}.glb"), bytes);

        // Things with a leader are left out here and counted as linked.
        var strip = level.Objects.Where(thing => thing.Leader is null).ToList();
        // Hidden means that less than 0.3 is visible from the opening viewpoint.
        var hidden = strip.Where(thing => sightlines.VisibleShare(thing, level.Camera.Start) < 0.3).Select(thing => thing.Name);
        Console.WriteLine($"  {level.Title}: {strip.Count} in the strip, {level.Objects.Count() - strip.Count} linked, " +
                          $"{writer.Triangles.Sum(thing => thing.Count)} triangles, {bytes.Length / 1024} KB");
        Console.WriteLine($"  Found only by turning: {string.Join(", ", hidden.DefaultIfEmpty("nothing"))}");
        // A fault sets the exit code but does not stop the run, so all are listed.
        foreach (var fault in LevelChecks.Faults(level, supports, sightlines, writer.Triangles))
        {
            Console.Error.WriteLine($"  {level.Id}: {fault}");
            Environment.ExitCode = 1;
        }
    }
}
