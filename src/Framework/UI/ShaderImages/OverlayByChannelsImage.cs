using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Reads its sprite's red, green and blue as three stencils, and paints each in a colour of its own.</summary>
public sealed class OverlayByChannelsImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/OverlayByChannels";

    private static readonly ShaderProperty RedId = new("_OverlayRChannel");
    private static readonly ShaderProperty GreenId = new("_OverlayGChannel");
    private static readonly ShaderProperty BlueId = new("_OverlayBChannel");

    /// <summary>The graphic's own colour.</summary>
    public Color OverlayRChannel
    {
        get => Color;
        set => Color = value;
    }

    public Color OverlayGChannel { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); }

    public Color OverlayBChannel { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); }

    protected override void WriteProperties(Material material)
    {
        material.Set(RedId, OverlayRChannel);
        material.Set(GreenId, OverlayGChannel);
        material.Set(BlueId, OverlayBChannel);
    }
}
