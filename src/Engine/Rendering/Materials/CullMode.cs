namespace Engine.Rendering;

/// <summary>Which triangles are left out. Front faces wind clockwise.</summary>
public enum CullMode
{
    None,
    Back,
    Front,
}
