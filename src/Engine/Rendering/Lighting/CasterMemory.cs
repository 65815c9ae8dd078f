namespace Engine.Rendering;

/// <summary>The shape and place that a shadow caster was last seen with, and for how many frames it has kept them.</summary>
internal struct CasterMemory
{
    public Matrix4x4 ToWorld;
    public Mesh? Mesh;
    public int MeshVersion;
    public int RestlessFrames;
}
