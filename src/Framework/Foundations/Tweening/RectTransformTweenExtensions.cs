using Engine.UI;

namespace VeltoTools;

/// <summary>Tweens of an interface rectangle that are tagged with it, as the presets are.</summary>
public static class RectTransformTweenExtensions
{
    /// <summary>Moves the rectangle's pivot to an offset from its anchor.</summary>
    public static Tween MoveAnchoredPosition(this UiRect target, Vector2 anchoredPosition, float duration) =>
        target.TweenOffset(anchoredPosition, duration).Tagged(target);
}
