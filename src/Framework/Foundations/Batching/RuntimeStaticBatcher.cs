/*
 * Collects the mesh renderers below SourcesRoot, groups their sections by material in a
 * RuntimeStaticBatcherBuffer, and shows the merged mesh through a renderer on this object. Batch
 * drives it all; CollectSources runs lazily while BuildBatch loops, so each source is disabled as
 * soon as it is added. One mesh is kept, refilled by later batches and destroyed with the
 * component.
 */
using Engine.Rendering;

namespace VeltoTools;

/// <summary>Merges meshes that never move into one, with a draw per material, and hides the originals.</summary>
public sealed class RuntimeStaticBatcher : Component
{
    private Mesh? _mesh;

    public required SceneObject SourcesRoot { get; init; }

    public bool OptimizeMesh { get; init; } = true;

    public static bool BatchValidate() => Runtime.IsRunning && !Lifecycle.IsQuitRequested;

    /// <summary>Merges what lies under <see cref="SourcesRoot"/> now; the sources of an earlier batch are found again.</summary>
    public void Batch()
    {
        var batch = BuildBatch(CollectSources());
        var renderer = Owner.GetOrAdd<MeshRenderer>();
        (renderer.Mesh, renderer.Materials) = batch;
    }

    protected override void OnDestroyed() => _mesh?.Destroy();

    private IEnumerable<SourceData> CollectSources()
    {
        // Skipping this object's own renderer keeps an earlier result from being merged into the
        // next one.
        foreach (var renderer in SourcesRoot.FindAllBelow<MeshRenderer>().Where(renderer => renderer.Owner != Owner))
        {
            if (renderer.Mesh is { IsAlive: true } mesh)
                yield return new(mesh, renderer);
            else if (renderer.Mesh != null)
                Log.Error($"Not readable mesh: '{renderer.Mesh}'");
        }
    }

    private BatchData BuildBatch(IEnumerable<SourceData> sources)
    {
        using var buffer = new RuntimeStaticBatcherBuffer();
        foreach (var (mesh, renderer) in sources)
        {
            // Takes vertices to the world, then into this object's space: unrotated and unscaled,
            // a source at x = 5 under a batcher at x = 2 lands at 3.
            var placement = renderer.Transform.LocalToWorld * Transform.WorldToLocal;
            for (var section = 0; section < renderer.SectionCount; section++)
                buffer.Add(renderer.MaterialOf(section), new(mesh, section, placement));

            renderer.IsEnabled = false;
        }

        _mesh ??= new() { Name = "RuntimeStaticBatch" };
        var materials = buffer.Combine(_mesh);
        if (OptimizeMesh)
            _mesh.Weld();

        return new(_mesh, materials);
    }

    private readonly record struct SourceData(Mesh Mesh, MeshRenderer MeshRenderer);

    private readonly record struct BatchData(Mesh Mesh, IReadOnlyList<Material> Materials);
}
