using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Sweeps a flare across a rectangle, from just outside its left edge to just outside its right.</summary>
public sealed class FlareAnimatedElement : AnimatedElement
{
    public UiRect? TargetTransform { get; init; }

    public required UiRect FlareTransform { get; init; }

    /// <summary>Keeps the element's object active only during a sweep.</summary>
    public bool AutoDisable { get; init; }

    public static Tween DoMoveAnchorPoint(UiRect transform, Vector2 position, float duration) =>
        transform.TweenOffset(position, duration);

    public override void Play(float delay)
    {
        if (!IsAnimating && TargetTransform.Exists())
            Begin(delay).Call(Sweep);
    }

    /// <summary>Puts the flare at the start of its sweep.</summary>
    public void Prepare()
    {
        if (TargetTransform == null)
            return;

        FlareTransform.Offset = FlareTransform.Offset with { X = TargetTransform.Rect.Left - FlareTransform.Rect.Right };
        if (AutoDisable)
            Owner.IsActive = true;
    }

    private void Sweep()
    {
        Prepare();
        var end = FlareTransform.Offset with { X = TargetTransform!.Rect.Right - FlareTransform.Rect.Left };
        DoMoveAnchorPoint(FlareTransform, end, Duration).Unscaled().Tagged(this).Then(Finish);
    }

    private void Finish()
    {
        IsAnimating = false;
        if (AutoDisable)
            Owner.IsActive = false;
    }
}
