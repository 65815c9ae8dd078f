namespace Engine.Rendering;

/// <summary>The triangles of a thing in the world. Front faces wind clockwise.</summary>
public sealed class Mesh : Geometry<Vertex>
{
    private int _measuredVersion;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    /// <summary>The triangles of each material. Without sections the whole mesh has one material.</summary>
    public IReadOnlyList<IndexRange> Sections { get; set; } = [];

    /// <summary>The box around the vertices.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_measuredVersion != Version)
            {
                _measuredVersion = Version;
                field = Measure(Vertices);
            }

            return field;
        }
    }

    /// <summary>The triangles of one material.</summary>
    internal IndexRange RangeOf(int section) => Sections.Count == 0 ? Whole : Sections[section];

    private static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        var min = vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}
