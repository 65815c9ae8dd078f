using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Tints its sprite with a gradient that runs in any direction.</summary>
public sealed class LinearMultipleGradientImage() : ShaderImage(ShaderName)
{
    public const string ShaderName = "VeltoTools/UI/LinearMultipleGradient";
    public const int MaxGradientStopsCount = 8;

    private static readonly ShaderProperty DirectionId = new("_GradientDirection");
    private static readonly ShaderProperty CountId = new("_GradientStopsCount");
    private static readonly ShaderProperty ColorsId = new("_GradientStopColors");
    private static readonly ShaderProperty LocationsId = new("_GradientStopLocations");

    private readonly Color[] _stopColors = new Color[MaxGradientStopsCount];
    private readonly float[] _stopLocations = new float[MaxGradientStopsCount];

    public Vector2 GradientDirection { get; set => InvalidateMaterialIf(Tolerant.Store(ref field, value)); } = Vector2.UnitX;

    /// <summary>In ascending order; only the first <see cref="MaxGradientStopsCount"/> are used.</summary>
    public GradientStop[] Stops { get; set => ChangeMaterial(ref field, value); } = GradientStop.FadeOut();

    protected override void WriteProperties(Material material)
    {
        var count = Math.Min(Stops.Length, MaxGradientStopsCount);
        for (var i = 0; i < count; i++)
            (_stopLocations[i], _stopColors[i]) = Stops[i];

        material.Set(DirectionId, new Vector4(GradientDirection, 0, 0));
        material.Set(CountId, count);
        material.Set(ColorsId, _stopColors);
        material.Set(LocationsId, _stopLocations);
    }
}
