using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A rounded rectangle shaded through stops along its width or height. Its own colour plays no part.</summary>
public sealed class RoundedRectGradientImage : RoundedCornersImage
{
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public Direction GradientDirection { get; set => Change(ref field, value); }

    /// <summary>In ascending order. The first is taken to lie at 0, and the shape ends at the last.</summary>
    public GradientStop[] Stops { get; set => Change(ref field, value); } = GradientStop.FadeOut();

    [Obsolete("Use Stops instead")]
    public Color StartColor { get; set => InvalidateMeshIf(Tolerant.Store(ref field, value)); } = Color.White;

    [Obsolete("Use Stops instead")]
    public Color EndColor { get; set => InvalidateMeshIf(Tolerant.Store(ref field, value)); } = Color.White.WithAlpha(0);

    protected override void BuildMesh(UiMesh mesh)
    {
        if (!Enum.IsDefined(GradientDirection))
            return;

        var (leftBottom, rightBottom, rightTop, leftTop) = FitRadii();
        RoundedGradientStrip strip = GradientDirection == Direction.Horizontal
            ? new(this, mesh, Axis.Horizontal, new(leftBottom, leftTop), new(rightBottom, rightTop))
            : new(this, mesh, Axis.Vertical, new(leftBottom, rightBottom), new(leftTop, rightTop));
        strip.Build(Stops);
    }
}
