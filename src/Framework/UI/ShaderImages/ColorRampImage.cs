using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Recolours its sprite: dark pixels take the left end of a ramp, and bright ones the right.</summary>
public sealed class ColorRampImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/ColorRampTexture";

    private static readonly ShaderProperty RampId = new("_Ramp");
    private static readonly ShaderProperty RampUvId = new("_RampUV");

    public Sprite? ColorRamp { get; set => ChangeMaterial(ref field, value); }

    protected override void WriteProperties(Material material)
    {
        material.Set(RampId, ColorRamp?.Texture);
        material.Set(RampUvId, ColorRamp?.OuterUv ?? UiMesh.WholeUv);
    }
}
