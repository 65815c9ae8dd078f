/*
 * Animates interface properties by handing Tween.To a getter, a setter, the target value and a
 * duration, then binding the tween to the object it changes. Values are written through the
 * ordinary setters, so their clamping and invalidation apply at each step.
 */
namespace Engine.UI;

/// <summary>Tweens of the interface's common properties; each ends quietly with its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).BoundTo(group);

    /// <summary>
    /// Alpha is stored inside Color, so this and a simultaneous TweenColor would overwrite each
    /// other's alpha.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).BoundTo(graphic);

    public static Tween TweenColor(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, duration).BoundTo(graphic);

    /// <summary>
    /// Unlike Color, Tint does not invalidate the mesh when set.
    /// </summary>
    public static Tween TweenTint(this Graphic graphic, Color tint, float duration) =>
        Tween.To(() => graphic.Tint, value => graphic.Tint = value, tint, duration).BoundTo(graphic);

    /// <summary>
    /// The setter clamps to between 0 and 1, so a target of 1.5 shows no more than a full image.
    /// </summary>
    public static Tween TweenFill(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).BoundTo(image);

    /// <summary>
    /// Writes both axes, so it would override a simultaneous tween of either one.
    /// </summary>
    public static Tween TweenOffset(this UiRect rect, Vector2 offset, float duration) =>
        Tween.To(() => rect.Offset, value => rect.Offset = value, offset, duration).BoundTo(rect);

    /// <summary>Moves along one axis, and leaves the other to whoever else moves the rectangle.</summary>
    public static Tween TweenOffset(this UiRect rect, Axis axis, float offset, float duration) =>
        Tween.To(() => rect.Offset.Along(axis), value => rect.Offset = rect.Offset.With(axis, value), offset, duration)
            .BoundTo(rect);

    public static Tween TweenSize(this UiRect rect, Vector2 size, float duration) =>
        Tween.To(() => rect.Size, value => rect.Size = value, size, duration).BoundTo(rect);
}
