/*
 * Owns the scene list and the active scene, and collects objects that DestroyLater queues until
 * the destruction phase runs.
 */
namespace Engine;

/// <summary>The loaded scenes, and the objects that die at the end of this frame.</summary>
internal sealed class World : EngineSystem
{
    private readonly Queue<EngineObject> _doomed = new();

    public World()
        : base(FramePhase.Destruction) => Active = Lasting;

    public Scene Lasting { get; } = new("Lasting");

    public List<Scene> Loaded { get; } = [];

    public Scene Active { get; set; }

    public void DestroyLater(EngineObject doomed) => _doomed.Enqueue(doomed);

    public void Unload(Scene scene)
    {
        Loaded.Remove(scene);
        // Active moves on before the scene's objects die, so what their last hooks create does not
        // land in the dying scene by default.
        if (Active == scene)
            Active = Loaded.FirstOrDefault() ?? Lasting;

        scene.Unload();
    }

    public void DestroyEverything()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);

        // A copy is needed because DestroyNow takes each root out of this list.
        foreach (var root in Lasting.Roots.ToArray())
            root.DestroyNow();

        RunPhase();
    }

    protected internal override void RunPhase()
    {
        // Objects queued by hooks during the loop die in the same pass.
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }
}
