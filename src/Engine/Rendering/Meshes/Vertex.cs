namespace Engine.Rendering;

/// <summary>A corner of a lit surface.</summary>
public record struct Vertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public PackedColor Color;
    public Vector3 Normal;

    /// <summary>How shut in the corner is by what stands around it, from 0 for open to 1.</summary>
    public float Occlusion;

    /// <summary>A corner of a surface in the x-y plane that faces a camera looking along z.</summary>
    public Vertex(Vector3 position, PackedColor color, Vector2 uv = default)
    {
        Position = position;
        Color = color;
        Uv = uv;
        Normal = -Vector3.UnitZ;
    }
}
