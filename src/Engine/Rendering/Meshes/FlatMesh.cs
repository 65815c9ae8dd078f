namespace Engine.Rendering;

/// <summary>The triangles of interface graphics, sprites and particles.</summary>
public sealed class FlatMesh : Geometry<FlatVertex>
{
    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    /// <summary>The triangles of four corners given clockwise from the bottom left.</summary>
    public static ReadOnlySpan<int> QuadIndices => Quad;

    /// <summary>Becomes one upright rectangle; <paramref name="uv"/> holds x min, y min, x max and y max.</summary>
    public void SetQuad(Vector2 min, Vector2 max, Vector4 uv, PackedColor color) => Set(
        [
            new(new Vector3(min.X, min.Y, 0), color, new Vector2(uv.X, uv.Y)),
            new(new Vector3(min.X, max.Y, 0), color, new Vector2(uv.X, uv.W)),
            new(new Vector3(max.X, max.Y, 0), color, new Vector2(uv.Z, uv.W)),
            new(new Vector3(max.X, min.Y, 0), color, new Vector2(uv.Z, uv.Y)),
        ],
        QuadIndices);
}
