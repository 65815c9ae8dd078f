using Engine.Rendering;

namespace VeltoTools;

/// <summary>Groups mesh pieces by material, in the order in which the materials first appear.</summary>
public sealed class RuntimeStaticBatcherBuffer : IDisposable
{
    private const int ChunkVertexLimit = ushort.MaxValue;

    private readonly List<Item> _items = [];

    public void Add(Material material, MeshPiece piece)
    {
        if (_items.Find(item => item.Material == material) is { } group)
            group.Combines.Add(piece);
        else
            _items.Add(new(material, [piece]));
    }

    /// <summary>Fills the mesh with a section per material, and returns the sections' materials.</summary>
    public IReadOnlyList<Material> Combine(Mesh output) => Combine(output, _items);

    /// <summary>As <see cref="Combine(Mesh)"/>, but a section that would reach 65,535 vertices is split.</summary>
    public IReadOnlyList<Material> CombineInChunks(Mesh output) => Combine(output, [.. _items.SelectMany(Chunks)]);

    public void Dispose() => _items.Clear();

    private static Material[] Combine(Mesh output, List<Item> items)
    {
        output.Merge(items.Select(item => item.Combines));
        return [.. items.Select(item => item.Material)];
    }

    private static IEnumerable<Item> Chunks(Item item)
    {
        var (chunk, vertices) = (new Item(item.Material, []), 0);
        foreach (var piece in item.Combines)
        {
            if (vertices > 0 && vertices + piece.Mesh.Vertices.Length >= ChunkVertexLimit)
            {
                yield return chunk;
                (chunk, vertices) = (new(item.Material, []), 0);
            }

            chunk.Combines.Add(piece);
            vertices += piece.Mesh.Vertices.Length;
        }

        yield return chunk;
    }

    private sealed record Item(Material Material, List<MeshPiece> Combines);
}
