using NamedObjects = System.Collections.Generic.IReadOnlyDictionary<string, Engine.Transform>;

namespace Doreruvavi;

/// <summary>Logs what looks wrong in a level, for the people who build them. It changes nothing.</summary>
public sealed class LevelValidator
{
    private const float PivotTolerance = 1.5f;
    private const float PositionTolerance = 1;

    /// <summary>Runs every check.</summary>
    public LevelValidator(NamedObjects aoDict, NamedObjects colorDict, IEnumerable<CoreObject> coreObjects)
    {
        Log.Info($"Found Pairs {GetMatchedPairs(aoDict, colorDict).Count}");
        var (ghostsOnly, objectsOnly) = (GetUnmatchedAo(aoDict, colorDict), GetUnmatchedColor(aoDict, colorDict));
        if (ghostsOnly.Count > 0)
            Log.Warning($"AO only total: {ghostsOnly.Count}");
        if (objectsOnly.Count > 0)
            Log.Warning($"Color only total: {objectsOnly.Count}");

        FindWrongPosition(aoDict, colorDict);
        FindWrongPivot(coreObjects);
    }

    public static List<(Transform Ao, Transform Color)> GetMatchedPairs(NamedObjects aoDict, NamedObjects colorDict) =>
        [.. aoDict.Where(ghost => colorDict.ContainsKey(ghost.Key)).Select(ghost => (ghost.Value, colorDict[ghost.Key]))];

    /// <summary>The ghosts without an object, each of which is warned of.</summary>
    public static List<Transform> GetUnmatchedAo(NamedObjects aoDict, NamedObjects colorDict) =>
        Unmatched(aoDict, colorDict, "AO only: ");

    /// <summary>The objects without a ghost, each of which is warned of.</summary>
    public static List<Transform> GetUnmatchedColor(NamedObjects aoDict, NamedObjects colorDict) =>
        Unmatched(colorDict, aoDict, "Color only: ");

    /// <summary>Warns of whatever lies at the world's origin, where an exporter puts what has lost its pivot.</summary>
    public static void FindWrongPosition(NamedObjects aoDict, NamedObjects colorDict)
    {
        foreach (var thing in colorDict.Values.Concat(aoDict.Values).Where(thing => thing.Position.LengthSquared() < 1e-10f))
            Log.Warning($"Potential wrong pivot/position: {thing.Name}");
    }

    /// <summary>Warns of pivots far from their meshes, and of objects far from their ghosts.</summary>
    public static void FindWrongPivot(IEnumerable<CoreObject> coreObjects)
    {
        foreach (var pair in coreObjects)
        {
            var (name, position, bounds) = (pair.ColorObject.Name, pair.ColorObject.Position, pair.DragObject.Bounds);
            if (!IsInsideBoundsWithTolerance(position, bounds, PivotTolerance))
                Log.Warning($"Potential wrong pivot: {name} {Write(position)} {Write(bounds.Center)}");
            if (!IsWithinTolerance(position, pair.AoObject.Position, PositionTolerance))
                Log.Warning($"Different positions: {name}");
        }
    }

    /// <summary>Whether the points differ by no more than the tolerance on each axis.</summary>
    public static bool IsWithinTolerance(Vector3 position, Vector3 position2, float tolerance) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(position - position2), new(tolerance));

    public static bool IsInsideBoundsWithTolerance(Vector3 position, Bounds bounds, float tolerance) =>
        IsWithinTolerance(position, Vector3.Clamp(position, bounds.Min, bounds.Max), tolerance);

    private static List<Transform> Unmatched(NamedObjects these, NamedObjects others, string warning)
    {
        List<Transform> unmatched = [.. these.Where(entry => !others.ContainsKey(entry.Key)).Select(entry => entry.Value)];
        unmatched.ForEach(thing => Log.Warning(warning + thing.Name));
        return unmatched;
    }

    private static string Write(Vector3 point) => FormattableString.Invariant($"({point.X:F2}, {point.Y:F2}, {point.Z:F2})");
}
