namespace ContentBuilder.Levels.Pipeline;

/// <summary>Works out what touches what in a level, and so what holds each thing up.</summary>
internal sealed class Supports
{
    private const float Gap = 0.12f;
    private const float CutDepth = 0.3f;

    private static readonly Vector3[] Axes =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly IReadOnlyList<Thing> _things;
    private readonly Dictionary<Thing, Thing[]> _touching;

    public Supports(IReadOnlyList<Thing> things)
    {
        _things = things;
        _touching = things.ToDictionary(a => a, a => things.Where(b => a != b && (Reaches(a, b) || Reaches(b, a))).ToArray());
    }

    /// <summary>The things with no chain of contacts to any scenery.</summary>
    public IEnumerable<Thing> Floating => _things.Except(Connected(_things.Where(thing => thing.Role != Role.Object)));

    /// <summary>The objects that nothing but the given wall holds up.</summary>
    public IEnumerable<Thing> CarriedBy(Thing wall) =>
        Connected([wall]).Except(Connected(_things.Where(thing => thing.Role == Role.Scenery))).Except([wall]);

    /// <summary>The neighbours that a noticeable share of the thing lies deep inside.</summary>
    public IEnumerable<Thing> CutBy(Thing thing)
    {
        var points = thing.Vertices.Select(vertex => vertex.Position).ToList();
        bool IsDeepInside(Thing other, Vector3 point) =>
            Axes.All(axis => other.Rays.Cast(point, axis, 100) is { FromBehind: true, Distance: > CutDepth });
        return _touching[thing].Where(other => !other.MayOverlap &&
            points.Count(p => IsDeepInside(other, p)) > points.Count * 0.02);
    }

    private static bool Reaches(Thing from, Thing to) =>
        from.Extent.IsNear(to.Extent, Gap) &&
        (from.Vertices.Any(v => to.Rays.Cast(v.Position - v.Normal * Gap, v.Normal, Gap * 2) is not null) ||
         from.Triangles.Any(t => to.Rays.Cast(t.A, Vector3.Normalize(t.B - t.A), Vector3.Distance(t.A, t.B)) is not null));

    private List<Thing> Connected(IEnumerable<Thing> roots)
    {
        var found = roots.ToList();
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. _touching[found[i]].Where(other => other.Role == Role.Object).Except(found)]);
        return found;
    }
}
