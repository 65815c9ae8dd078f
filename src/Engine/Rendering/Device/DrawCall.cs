namespace Engine.Rendering;

/// <summary>One draw. A uniform is looked up in <see cref="Values"/> first and then in the material.</summary>
public struct DrawCall
{
    public required Geometry Geometry;
    public required IndexRange Range;
    public required Material Material;
    public required ShaderValues Values;
    public int Pass;
    public ShaderFeatures Features;
    public DrawState State;
}
