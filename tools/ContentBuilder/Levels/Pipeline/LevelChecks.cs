namespace ContentBuilder.Levels.Pipeline;

/// <summary>The mistakes that would spoil a level, found before anyone has to play it.</summary>
internal static class LevelChecks
{
    private const int MaxTriangles = 80_000;

    // Longer chains would still be popping in when the finished room is photographed.
    private const int MaxFollowers = 5;
    private const double MinVisibleShare = 0.3;

    // Drops are judged on a plane this far from the camera, so every pivot must stay beyond it.
    private const float DragPlaneDistance = 50;

    public static IEnumerable<string> Faults(
        LevelDesign level, Supports supports, Sightlines sightlines, List<(string Name, int Count)> triangles) =>
    [
        .. Names(level), .. Links(level), .. Placement(level, supports),
        .. Views(level, sightlines), .. Twins(level), .. Budget(triangles),
    ];

    private static IEnumerable<string> Names(LevelDesign level) => level.Things
        .GroupBy(thing => thing.Name)
        .Where(group => group.Count() > 1 || group.Key.Contains("_AO"))
        .Select(group => $"The name {group.Key} is used twice or contains _AO.");

    private static IEnumerable<string> Links(LevelDesign level)
    {
        foreach (var set in level.Things.Where(thing => thing.Leader is not null).GroupBy(thing => thing.Leader!))
        {
            if (set.Key.Leader is not null || set.Key.Role != Role.Object)
                yield return $"{set.First().Name} follows {set.Key.Name}, which is not in the strip.";
            if (set.Count() > MaxFollowers)
                yield return $"{set.Key.Name} has more than {MaxFollowers} followers.";
        }
    }

    private static IEnumerable<string> Placement(LevelDesign level, Supports supports) =>
    [
        .. supports.Floating.Select(thing => $"{thing.Name} floats: it spans {thing.Extent.Min:F1} to {thing.Extent.Max:F1}."),
        .. from thing in level.Objects
           where !thing.MayOverlap
           from other in supports.CutBy(thing)
           select $"{thing.Name} cuts into {other.Name}. Move it, or mark it Sunk().",
    ];

    private static IEnumerable<string> Views(LevelDesign level, Sightlines sightlines)
    {
        var camera = level.Camera;
        foreach (var thing in level.Objects)
        {
            if (sightlines.VisibleShare(thing, sightlines.BestView(thing)) is var share and < MinVisibleShare)
                yield return $"{thing.Name} is hidden: its best view shows {share:P0} of it.";
            if (camera.Distance - camera.Zoom - Vector3.Distance(thing.Pivot, camera.Centre) <= DragPlaneDistance)
                yield return $"{thing.Name} can come nearer to the camera than the drag plane.";
        }
    }

    // Ghosts have no colour, so two objects of one shape cannot be told apart, whatever their paint. A link does not help:
    // a drop counts only on the ghost of the object that was dragged.
    private static IEnumerable<string> Twins(LevelDesign level) =>
        from thing in level.Objects
        where thing.Leader is null
        from other in level.Objects
        where other != thing && other.Triangles.Length == thing.Triangles.Length && Math.Abs(Area(other) / Area(thing) - 1) < 0.02
        select $"{thing.Name} is in the strip and looks like {other.Name}. Make them one object, or let both follow a third.";

    private static float Area(Thing thing) => thing.Triangles.Sum(triangle => triangle.Facing.Length());

    private static IEnumerable<string> Budget(List<(string Name, int Count)> triangles)
    {
        var heaviest = triangles.OrderByDescending(thing => thing.Count).Take(10).Select(thing => $"{thing.Name} {thing.Count}");
        if (triangles.Sum(thing => thing.Count) > MaxTriangles)
            yield return $"Over {MaxTriangles} triangles. The heaviest: {string.Join(", ", heaviest)}.";
    }
}
