namespace Engine.Rendering;

/// <summary>Switches that the renderer compiles into a shader, so that a draw pays only for what it uses.</summary>
[Flags]
public enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shadows = 2,
    SoftShadows = 4,
    DiscardClear = 8,
}
