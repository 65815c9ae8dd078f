namespace Engine.Rendering;

/// <summary>One section of a mesh, and where it goes in a merged one.</summary>
public readonly record struct MeshPiece(Mesh Mesh, int Section, Matrix4x4 Placement);

/// <summary>Joins meshes into one.</summary>
public static class MeshMerger
{
    /// <summary>Fills the mesh with one section for each group of pieces.</summary>
    public static void Merge(this Mesh merged, IEnumerable<IEnumerable<MeshPiece>> groups)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<IndexRange> sections = [];
        foreach (var group in groups)
        {
            var first = indices.Count;
            foreach (var piece in group)
                Append(piece, vertices, indices);

            sections.Add(new(first, indices.Count - first));
        }

        merged.Set([.. vertices], [.. indices]);
        merged.Sections = sections;
    }

    /// <summary>Drops unused and repeated vertices, and orders the rest as the triangles use them.</summary>
    public static void Weld(this Mesh mesh)
    {
        var places = new OrderedDictionary<Vertex, int>();
        var indices = mesh.Indices.ToArray();
        foreach (ref var index in indices.AsSpan())
            places.TryAdd(mesh.Vertices[index], 0, out index);

        mesh.Set([.. places.Keys], indices);
    }

    private static void Append(MeshPiece piece, List<Vertex> vertices, List<int> indices)
    {
        var (mesh, section, placement) = piece;
        Matrix4x4.Invert(placement, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, turnNormals).Direction,
            });
        }

        // A mirrored piece would show its back unless its triangles are wound the other way.
        var range = mesh.RangeOf(section);
        var isMirrored = placement.GetDeterminant() < 0;
        for (var i = 0; i < range.Count; i++)
            indices.Add(first + mesh.Indices[range.First + (isMirrored ? i + 2 - 2 * (i % 3) : i)]);
    }
}
