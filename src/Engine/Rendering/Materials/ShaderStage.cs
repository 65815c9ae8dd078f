namespace Engine.Rendering;

/// <summary>The half of a shader that is being compiled.</summary>
public enum ShaderStage
{
    Vertex,
    Fragment,
}
