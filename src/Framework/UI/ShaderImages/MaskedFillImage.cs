using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Shows a second picture in the shape of its sprite, from the left edge up to a ratio of the width.</summary>
public sealed class MaskedFillImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/MaskedFillImage";

    private static readonly ShaderProperty FillId = new("_Fill");
    private static readonly ShaderProperty FillUvId = new("_FillUV");
    private static readonly ShaderProperty RatioId = new("_Ratio");

    public Sprite? Fill { get; set => ChangeMaterial(ref field, value); }

    public float Ratio { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); } = 1;

    protected override void WriteProperties(Material material)
    {
        material.Set(FillId, Fill?.Texture);
        material.Set(FillUvId, Fill?.OuterUv ?? UiMesh.WholeUv);
        material.Set(RatioId, Ratio);
        material.Color = Color;
    }
}
