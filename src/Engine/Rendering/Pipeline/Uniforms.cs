/*
 * Holds the names by which values are handed to shaders, each turned from a string into a
 * ShaderProperty once and then shared. Code such as Painter passes these fields to a material's
 * Set before drawing with it. A string must match the uniform's spelling in the shader source, so
 * a rename has to be made in both places; the compiler checks only the field names.
 */
namespace Engine.Rendering;

/// <summary>The uniforms that the renderer sets for the shaders in <c>content/shaders</c>.</summary>
internal static class Uniforms
{
    public static readonly ShaderProperty ToClip = "_ToClip";
    public static readonly ShaderProperty ToWorld = "_ToWorld";
    public static readonly ShaderProperty NormalToWorld = "_NormalToWorld";
    public static readonly ShaderProperty ScreenSize = "_ScreenSize";
    public static readonly ShaderProperty Opacity = "_Opacity";
    public static readonly ShaderProperty Occlusion = "_Occlusion";
    public static readonly ShaderProperty SecondTexture = "_SecondTexture";
    public static readonly ShaderProperty MainTexel = "_MainTexel";
    public static readonly ShaderProperty Eye = "_Eye";
    public static readonly ShaderProperty KeyDirection = "_KeyDirection";
    public static readonly ShaderProperty KeyColor = "_KeyColor";
    public static readonly ShaderProperty FillDirection = "_FillDirection";
    public static readonly ShaderProperty FillLight = "_FillLight";
    public static readonly ShaderProperty SkyColor = "_SkyColor";
    public static readonly ShaderProperty GroundColor = "_GroundColor";
    public static readonly ShaderProperty FogColor = "_FogColor";
    public static readonly ShaderProperty FogRamp = "_FogRamp";
    /// <summary>
    /// Within this class the plain name means this field, not the ShadowMap type that Painter
    /// creates.
    /// </summary>
    public static readonly ShaderProperty ShadowMap = "_ShadowMap";
    public static readonly ShaderProperty ShadowTexel = "_ShadowTexel";
    public static readonly ShaderProperty ShadowSpread = "_ShadowSpread";
    public static readonly ShaderProperty WorldToShadow = "_WorldToShadow";
    /// <summary>
    /// Painter sets this, Bottom and Glow together for a graded backdrop; a flat one is cleared to
    /// its top color and sets none of them.
    /// </summary>
    public static readonly ShaderProperty Top = "_Top";
    public static readonly ShaderProperty Bottom = "_Bottom";
    public static readonly ShaderProperty Glow = "_Glow";
}
