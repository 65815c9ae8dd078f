using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Fades one graphic and scales its own object in and out.</summary>
public sealed class UIGraphicAnimatedElement : UIScalingAnimatedElement
{
    private Color? _defaultColor;

    /// <summary>The graphic on the same object, unless another is given.</summary>
    public Graphic View { get => field ??= Require<Graphic>(); init; }

    public float StartAlpha { get; init; }

    public override void Prepare()
    {
        if (View.Alpha != StartAlpha)
        {
            _defaultColor ??= View.Color;
            View.Alpha = StartAlpha;
        }

        base.Prepare();
    }

    protected override Tween? Fade(bool isIn) =>
        _defaultColor is { } shown ? View.TweenColor(isIn ? shown : View.Color.WithAlpha(StartAlpha), Duration) : null;
}
