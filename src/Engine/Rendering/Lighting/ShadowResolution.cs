namespace Engine.Rendering;

/// <summary>The side of the shadow map: 256 pixels, doubled with each step.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
