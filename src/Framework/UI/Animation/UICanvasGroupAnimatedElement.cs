using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Fades a canvas group and scales its own object in and out.</summary>
public sealed class UICanvasGroupAnimatedElement : UIScalingAnimatedElement
{
    private float? _defaultAlpha;

    /// <summary>The group on the same object, unless another is given.</summary>
    public CanvasGroup CanvasGroup { get => field ??= Require<CanvasGroup>(); init; }

    public float StartAlpha { get; init; }

    public override void Prepare()
    {
        if (CanvasGroup.Alpha != StartAlpha)
        {
            _defaultAlpha ??= CanvasGroup.Alpha;
            CanvasGroup.Alpha = StartAlpha;
        }

        base.Prepare();
    }

    protected override Tween? Fade(bool isIn) =>
        _defaultAlpha is { } shown ? CanvasGroup.TweenAlpha(isIn ? shown : StartAlpha, Duration) : null;
}
