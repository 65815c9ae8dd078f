using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Shows its part of one checkerboard that lies over the whole canvas.</summary>
public sealed class GlobalCheckerboardImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/GlobalCheckerboard";

    private static readonly ShaderProperty ColorAId = new("_ColorA");
    private static readonly ShaderProperty ColorBId = new("_ColorB");
    private static readonly ShaderProperty SizeId = new("_Size");

    public Color ColorA { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); } = Color.White;

    public Color ColorB { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); } = Color.Black;

    /// <summary>The side of a tile, in units of the canvas.</summary>
    public float TileSize { get; set => ChangeMaterial(ref field, value); } = 1;

    protected override void WriteProperties(Material material)
    {
        material.Set(ColorAId, ColorA);
        material.Set(ColorBId, ColorB);
        material.Set(SizeId, TileSize);
    }
}
