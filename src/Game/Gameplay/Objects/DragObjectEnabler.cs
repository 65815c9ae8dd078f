namespace Doreruvavi;

/// <summary>Switches things on, one by one, after its object has snapped: a lamp's glow, a kettle's steam.</summary>
public sealed class DragObjectEnabler : Component
{
    public IReadOnlyList<SceneObject?> GameObjects { get; init; } = [];

    /// <summary>Seconds before each of them.</summary>
    public float BetweenObjectsPause { get; init; }

    public void SetEnabled() => StartRoutine(EnableOneByOne());

    private IEnumerator<Resume> EnableOneByOne()
    {
        foreach (var entry in GameObjects)
        {
            if (!entry.Exists())
            {
                Log.Warning($"Please setup or remove DragObjectEnabler at {Name}");
                continue;
            }

            yield return Resume.After(BetweenObjectsPause);
            entry.IsActive = true;
        }
    }
}
