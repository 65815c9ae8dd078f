namespace Engine.Animation;

/// <summary>
/// A keyed movement of a tree of transforms. It finds them by name, so one clip serves a tree and all its clones.
/// </summary>
public sealed class Clip(IReadOnlyList<Track> tracks) : DataAsset
{
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>The time of the last key, in seconds.</summary>
    public float Length { get; } = tracks.Select(track => track.Times[^1]).DefaultIfEmpty().Max();

    /// <summary>The share of a clip for a whole tree that moves one branch of it, for a player on that branch.</summary>
    public Clip ForBranch(Transform root, Transform branch)
    {
        if (!branch.IsWithin(root))
            throw new ArgumentException($"'{branch.Name}' is not below '{root.Name}'.", nameof(branch));

        var path = new List<string>();
        for (var step = branch; step != root; step = step.Parent!)
            path.Insert(0, step.Name);

        var within = tracks.Where(track => track.Path.Take(path.Count).SequenceEqual(path));
        return new([.. within.Select(track => track with { Path = track.Path[path.Count..] })]) { Name = Name };
    }
}
