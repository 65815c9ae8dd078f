namespace VeltoTools;

// An interface cannot convert to a FadeTarget by itself, so controls have overloads of their own.
public static partial class TweenPresets
{
    /// <summary>Fades to <paramref name="endValue"/>; tagged with the control.</summary>
    public static Tween Fade(IVeltoUi control, float endValue, float duration) =>
        new FadeTarget(control).FadeTo(endValue, duration).Tagged(control);

    /// <inheritdoc cref="Show(FadeTarget, Vector3, float, Ease, float)"/>
    public static (Tween Move, Tween Alpha) Show(
        IVeltoUi control, Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        Show(new FadeTarget(control), shift, duration, ease, delay);

    /// <inheritdoc cref="Hide(FadeTarget, Vector3, float, Ease, float)"/>
    public static (Tween Move, Tween Alpha) Hide(
        IVeltoUi control, Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        Hide(new FadeTarget(control), shift, duration, ease, delay);

    /// <inheritdoc cref="ShowSmooth(FadeTarget, Vector3, float, Ease, float)"/>
    public static (Tween Move, Tween Alpha) ShowSmooth(
        IVeltoUi control, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        ShowSmooth(new FadeTarget(control), position, duration, ease, delay);

    /// <inheritdoc cref="ShowFrom(FadeTarget, Vector3, float, Ease, float)"/>
    public static (Tween Move, Tween Alpha, Tween Scale) ShowFrom(
        IVeltoUi control, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        ShowFrom(new FadeTarget(control), position, duration, ease, delay);

    /// <inheritdoc cref="ShowBounce(FadeTarget, float, float, float)"/>
    public static (Tween Alpha, TweenSequence Scale) ShowBounce(
        IVeltoUi control, float duration, float maxScale = 1.1f, float delay = 0) =>
        ShowBounce(new FadeTarget(control), duration, maxScale, delay);

    /// <inheritdoc cref="HideBounce(FadeTarget, float, float, float)"/>
    public static (Tween Alpha, Tween Scale) HideBounce(
        IVeltoUi control, float duration, float maxScale = 1.1f, float delay = 0) =>
        HideBounce(new FadeTarget(control), duration, maxScale, delay);

    /// <inheritdoc cref="ShowDrop(FadeTarget, float, float, float)"/>
    public static (Tween Scale, Tween Alpha) ShowDrop(
        IVeltoUi control, float duration, float scaleFrom = 1.2f, float delay = 0) =>
        ShowDrop(new FadeTarget(control), duration, scaleFrom, delay);

    /// <inheritdoc cref="Shade(FadeTarget, float, float, float)"/>
    public static (Tween Scale, Tween Alpha) Shade(IVeltoUi control, float duration, float scaleTo = 1.5f, float delay = 0) =>
        Shade(new FadeTarget(control), duration, scaleTo, delay);
}
