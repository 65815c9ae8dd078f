namespace Engine.Rendering;

/// <summary>A corner of an unlit graphic.</summary>
public record struct FlatVertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public PackedColor Color;

    /// <summary>Free for a shader's own use; it arrives as <c>vExtra</c>.</summary>
    public Vector4 Extra;

    public FlatVertex(Vector3 position, PackedColor color, Vector2 uv = default, Vector4 extra = default)
    {
        Position = position;
        Color = color;
        Uv = uv;
        Extra = extra;
    }
}
