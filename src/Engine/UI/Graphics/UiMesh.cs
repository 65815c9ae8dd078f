using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The triangles of one graphic, in its own space. Texture rectangles hold x min, y min, x max and y max.</summary>
public sealed class UiMesh
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>The texture rectangle of a whole texture.</summary>
    public static Vector4 WholeUv => new(0, 0, 1, 1);

    /// <summary>The vertices so far, which may still be changed in place.</summary>
    public Span<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _indices.Count / 3;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        _vertices.Add(new(new Vector3(position, 0), color, uv));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => AddTriangles([a, b, c]);

    /// <summary>Adds a triangle for every three indices, which count from the vertex <paramref name="first"/>.</summary>
    public void AddTriangles(ReadOnlySpan<int> indices, int first = 0)
    {
        foreach (var index in indices)
            _indices.Add(first + index);
    }

    /// <summary>Adds an upright rectangle, clockwise from its bottom left corner.</summary>
    public void AddQuad(Rect rect, Vector4 uv, Color color) =>
        AddQuad([rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)], uv, color);

    /// <summary>Adds four corners, given clockwise from the bottom left one.</summary>
    public void AddQuad(ReadOnlySpan<Vector2> corners, Vector4 uv, Color color)
    {
        AddTriangles(FlatMesh.QuadIndices, VertexCount);
        AddVertex(corners[0], color, new(uv.X, uv.Y));
        AddVertex(corners[1], color, new(uv.X, uv.W));
        AddVertex(corners[2], color, new(uv.Z, uv.W));
        AddVertex(corners[3], color, new(uv.Z, uv.Y));
    }

    /// <summary>Adds a glyph of the graphic's <see cref="Graphic.GlyphTexture"/>, a field of distances.</summary>
    /// <param name="corners">Four corners, clockwise from the bottom left one.</param>
    /// <param name="threshold">The value at which the edge is drawn: 0.5 is the glyph's outline, less is fatter.</param>
    /// <param name="softness">How far the edge is blurred to either side of that value.</param>
    public void AddGlyph(ReadOnlySpan<Vector2> corners, Vector4 uv, Color color, float threshold = 0.5f, float softness = 0)
    {
        AddQuad(corners, uv, color);
        foreach (ref var vertex in Vertices[^4..])
            vertex.Extra = new((float)VertexSource.Glyph, threshold, softness, 0);
    }

    /// <summary>Adds a second copy of everything so far, in front of the first.</summary>
    internal void Repeat()
    {
        AddTriangles(Indices, VertexCount);
        _vertices.AddRange(_vertices);
    }
}
