namespace VeltoTools.UI;

/// <summary>An element that springs from a start scale to its authored one, and may fade at the same time.</summary>
public abstract class UIScalingAnimatedElement : UIBaseAnimatedElement
{
    private Vector3? _defaultScale;

    public float Duration { get; init; } = 0.2f;

    public Vector3 StartScale { get; init; }

    /// <summary>Whether the element shrinks on its way out even if <see cref="Prepare"/> found nothing to change.</summary>
    protected virtual bool AlwaysScalesOut => false;

    public override void Prepare()
    {
        if (!Tolerant.Differs(Transform.LocalScale, StartScale))
            return;

        _defaultScale ??= Transform.LocalScale;
        Transform.LocalScale = StartScale;
    }

    /// <summary>The fade that runs beside the scaling, if there is one.</summary>
    protected virtual Tween? Fade(bool isIn) => null;

    protected sealed override void Animate(bool isIn, float delay, Action? callback)
    {
        var sequence = StartSequence(delay);
        if (Fade(isIn) is { } fade)
            sequence.With(fade);

        if (isIn && _defaultScale is { } shown)
            sequence.With(Transform.TweenScale(shown, Duration).Eased(Ease.OutBack));
        else if (!isIn && (_defaultScale != null || AlwaysScalesOut))
            sequence.With(Transform.TweenScale(StartScale, Duration).Eased(Ease.InBack));

        sequence.Call(callback);
    }
}
