namespace VeltoTools.UI;

/// <summary>A shape whose four corners share one radius, or each have their own.</summary>
public abstract class RoundedCornersImage : BaseSpriteImage
{
    private const float DefaultRadius = 40;

    public bool IsCornersLinked { get; set => Change(ref field, value); } = true;

    /// <summary>The radius of every corner while they are linked.</summary>
    public float Radius { get; set => ChangeRadius(ref field, value, IsCornersLinked); } = DefaultRadius;

    public float LeftBottomRadius { get; set => ChangeRadius(ref field, value, !IsCornersLinked); } = DefaultRadius;

    public float LeftTopRadius { get; set => ChangeRadius(ref field, value, !IsCornersLinked); } = DefaultRadius;

    public float RightTopRadius { get; set => ChangeRadius(ref field, value, !IsCornersLinked); } = DefaultRadius;

    public float RightBottomRadius { get; set => ChangeRadius(ref field, value, !IsCornersLinked); } = DefaultRadius;

    /// <summary>The radius of a corner, counted anticlockwise from 0 at the bottom left.</summary>
    public float GetRadius(int index) => IsCornersLinked ? Radius : index switch
    {
        0 => LeftBottomRadius,
        1 => RightBottomRadius,
        2 => RightTopRadius,
        3 => LeftTopRadius,
        _ => Radius,
    };

    /// <summary>The radii as they are drawn: none more than half the shorter side.</summary>
    protected (float LeftBottom, float RightBottom, float RightTop, float LeftTop) FitRadii()
    {
        var limit = MathF.Min(UiRect.Width, UiRect.Height) / 2;
        return (Fit(0), Fit(1), Fit(2), Fit(3));

        float Fit(int corner) => MathF.Min(limit, GetRadius(corner));
    }

    private void ChangeRadius(ref float stored, float value, bool isInUse) =>
        InvalidateMeshIf(Store(ref stored, MathF.Max(0, value)) && isInUse);
}
