using Engine.Rendering;

namespace Doreruvavi;

/// <summary>
/// Matches a level's coloured objects with their ghosts by name, and makes a hidden <see cref="DragObject"/> of each match.
/// Whatever finds no partner, or repeats a name, stays in the scene as it was authored.
/// </summary>
internal sealed class LevelPairing
{
    private const string GhostSuffix = "_AO";

    public LevelPairing(Transform aoView, Transform colorView)
    {
        foreach (var ghost in aoView.Children)
            AoDict.TryAdd(ghost.Name.Replace(GhostSuffix, "", StringComparison.Ordinal), ghost);

        foreach (var thing in colorView.Children)
            ColorDict.TryAdd(thing.Name, thing);

        foreach (var (key, thing) in ColorDict)
        {
            if (AoDict.TryGetValue(key, out var ghost))
                Pair(thing, ghost);
        }
    }

    public OrderedDictionary<string, Transform> AoDict { get; } = [];

    public OrderedDictionary<string, Transform> ColorDict { get; } = [];

    public List<CoreObject> CoreObjects { get; } = [];

    private void Pair(Transform thing, Transform ghost)
    {
        if (thing.Owner.FindBelow<Renderer>(includeInactive: true) == null)
        {
            Log.Warning($"'{thing.Name}' has no renderer, and is left out of the level.");
            return;
        }

        var pair = new CoreObject(thing, ghost);
        pair.SetDragObject(thing.Owner.Add<DragObject>());
        pair.DragObject.Initialize(pair);
        CoreObjects.Add(pair);
    }
}
