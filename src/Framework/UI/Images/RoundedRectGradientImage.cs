using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A rounded rectangle whose colour runs through stops along its width or height. Its own colour plays no part.</summary>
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
        var (leftBottom, rightBottom, rightTop, leftTop) = FitRadii();
        if (GradientDirection == Direction.Horizontal)
            new RoundedGradientStrip(this, mesh, Axis.Horizontal, new(leftBottom, leftTop), new(rightBottom, rightTop)).Build(Stops);
        else if (GradientDirection == Direction.Vertical)
            new RoundedGradientStrip(this, mesh, Axis.Vertical, new(leftBottom, rightBottom), new(leftTop, rightTop)).Build(Stops);
    }
}
