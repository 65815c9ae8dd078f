using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Cuts a rounded rectangle out of its sprite. Lengths are fractions of the rectangle's shorter side.</summary>
public sealed class RoundedRectSourceImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/RoundedRectSourceImage";

    private static readonly ShaderProperty EdgeWidthId = new("_EdgeWidth");
    private static readonly ShaderProperty ThresholdId = new("_Threshold");
    private static readonly ShaderProperty ShapeId = new("_WidthHeightRadius");
    private static readonly ShaderProperty OuterUvId = new("_OuterUV");
    private static readonly ShaderProperty BorderClipId = new("_BorderClip");

    public float Radius { get; init; } = 0.5f;

    /// <summary>The width over which the edge fades out.</summary>
    public float EdgeWidth { get; init; } = 0.01f;

    /// <summary>How far the edge lies inside the rectangle.</summary>
    public float Threshold { get; init; }

    /// <summary>The fractions of the sprite's width and height that are cropped from each side.</summary>
    public Vector2 BorderClip { get; init; }

    protected override void WriteProperties(Material material)
    {
        material.Color = Color;
        material.Set(EdgeWidthId, EdgeWidth);
        material.Set(ThresholdId, Threshold);
        material.Set(ShapeId, new Vector4(UiRect.Size, 2 * Radius, 0));
        material.Set(OuterUvId, ShownSprite?.OuterUv ?? default);
        material.Set(BorderClipId, new Vector4(BorderClip, 0, 0));
    }
}
