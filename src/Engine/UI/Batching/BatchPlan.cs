/*
 * Groups draw items into batches, then writes each batch's triangles side by side into one shared
 * mesh, so that a batch is drawn as a single index range. Rebuild finishes the grouping before it
 * writes any triangles, because a later item can still join an early batch. Batch objects outlive
 * a rebuild, and _count tells how many are in use.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Sorts items into few draws, and joins their triangles into one mesh.</summary>
/// <remarks>An item joins an earlier batch that suits it when nothing drawn in between overlaps it.</remarks>
internal sealed class BatchPlan
{
    private readonly List<Batch> _batches = [];
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _count;

    public FlatMesh Mesh { get; } = new() { Name = "Canvas" };

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[.._count];

    public void Rebuild(ReadOnlySpan<DrawItem> items)
    {
        // This has to come before _count is reset, since Batches spans only those in use. A reused
        // batch takes a fresh Setup only if its Items are empty.
        foreach (var batch in Batches)
            batch.Items.Clear();

        _count = 0;
        foreach (ref readonly var item in items)
            (FindBatch(item) ?? StartBatch()).Add(item);

        _vertices.Clear();
        _indices.Clear();
        foreach (var batch in Batches)
        {
            var first = _indices.Count;
            foreach (var item in batch.Items)
                AddTriangles(item);

            batch.Range = new(first, _indices.Count - first);
        }

        Mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
    }

    private Batch? FindBatch(in DrawItem item)
    {
        for (var i = _count - 1; i >= 0; i--)
        {
            // Asked before the overlap test, because joining puts the item after the batch's own
            // items, which keeps their order even where they overlap.
            if (_batches[i].Setup.Suits(item))
                return _batches[i];

            if (_batches[i].MustPrecede(item))
                break;
        }

        return null;
    }

    private Batch StartBatch()
    {
        if (_count == _batches.Count)
            _batches.Add(new());

        return _batches[_count++];
    }

    private void AddTriangles(in DrawItem item)
    {
        if (item.Source is not Graphic { Placed: var placed })
            return;

        var first = _vertices.Count;
        foreach (var index in placed.Indices)
            _indices.Add(first + index);

        _vertices.AddRange(placed.Vertices);
        var (isTinted, isPlain) = (item.Tint != Color.White, item.Setup.Texture == null);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[first..])
        {
            if (isTinted)
                vertex.Color = vertex.Color.Unpack() * item.Tint;

            // An item without a texture may share its batch with one that has a texture, so its
            // picture vertices are switched to sample nothing.
            if (isPlain && vertex.Extra.X == (float)VertexSource.Picture)
                vertex.Extra.X = (float)VertexSource.Nothing;
        }
    }
}
