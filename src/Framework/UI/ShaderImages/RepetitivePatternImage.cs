using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Repeats its sprite in lines over its rectangle.</summary>
public sealed class RepetitivePatternImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/RepetitivePattern";

    private static readonly ShaderProperty RectAspectId = new("_RectTransformAspect");
    private static readonly ShaderProperty AspectRatioId = new("_AspectRatio");
    private static readonly ShaderProperty ScaleId = new("_Scale");
    private static readonly ShaderProperty LineShiftId = new("_LineShift");
    private static readonly ShaderProperty LineSpacingId = new("_LineSpacing");
    private static readonly ShaderProperty OuterUvId = new("_OuterUV");

    /// <summary>The width of one repeat divided by its height.</summary>
    public float AspectRatio { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); } = 1;

    /// <summary>How many repeats would fit into the height without spacing; at least 1.</summary>
    public float Scale { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); } = 1;

    /// <summary>How far each line is shifted against the one below, in repeats.</summary>
    public float LineShift { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); }

    /// <summary>The gap between lines, in repeats.</summary>
    public float LineSpacing { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); }

    protected override Material CreateDefaultMaterial()
    {
        if (Shader.Find(ShaderName) is { } shader)
            return new(shader);

        Log.Error("Shader 'VeltoTools/UI/RepetitivePattern' not found.");
        return StandardMaterial;
    }

    protected override void WriteProperties(Material material)
    {
        material.Set(RectAspectId, UiRect.Height == 0 ? 1 : UiRect.Width / UiRect.Height);
        material.Color = Color;
        material.Set(AspectRatioId, AspectRatio);
        material.Set(ScaleId, Scale);
        material.Set(LineShiftId, LineShift);
        material.Set(LineSpacingId, LineSpacing);
        material.Set(OuterUvId, ShownSprite?.OuterUv ?? UiMesh.WholeUv);
    }
}
