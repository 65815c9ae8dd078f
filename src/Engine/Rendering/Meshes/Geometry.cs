using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Indexed triangles, whatever their kind of vertex.</summary>
public abstract class Geometry : GraphicsResource
{
    private protected Geometry()
    {
    }

    public abstract ReadOnlySpan<byte> VertexBytes { get; }

    public abstract ReadOnlySpan<int> Indices { get; }

    /// <summary>The range of all triangles.</summary>
    public IndexRange Whole => new(0, Indices.Length);
}

/// <summary>Indexed triangles that can be replaced without allocating, once their buffers have grown.</summary>
public abstract class Geometry<TVertex> : Geometry where TVertex : unmanaged
{
    private readonly List<TVertex> _vertices = [];
    private readonly List<int> _indices = [];

    private protected Geometry()
    {
    }

    public ReadOnlySpan<TVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public override ReadOnlySpan<byte> VertexBytes => MemoryMarshal.AsBytes(Vertices);

    public override ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Replaces everything with a copy of the given triangles.</summary>
    public void Set(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        // A driver would read out of bounds instead of complaining.
        if (indices.ContainsAnyExceptInRange(0, vertices.Length - 1) || (vertices.IsEmpty && !indices.IsEmpty))
            throw new ArgumentException($"An index of '{Name}' names no vertex.", nameof(indices));

        Replace(_vertices, vertices);
        Replace(_indices, indices);
        MarkChanged();
    }

    private static void Replace<T>(List<T> list, ReadOnlySpan<T> items)
    {
        CollectionsMarshal.SetCount(list, items.Length);
        items.CopyTo(CollectionsMarshal.AsSpan(list));
    }
}
