using Engine.UI;

namespace Doreruvavi;

/// <summary>A banner that drops from the top of the screen to the middle, rests, and falls out at the bottom.</summary>
public sealed class MessageView : OutOfTimeComponent
{
    private const float Middle = -1003;
    private const float Bottom = -2000;
    private const float MoveSeconds = 0.3f;
    private const float RestSeconds = 1;

    /// <param name="showCallback">Called when the banner has gone.</param>
    public void Show(Action? showCallback)
    {
        RectTransform.Offset = Vector2.Zero;
        Owner.IsActive = true;
        Tween.Sequence()
            .Add(RectTransform.TweenOffset(Axis.Vertical, Middle, MoveSeconds).Eased(Ease.OutBack))
            .Pause(RestSeconds)
            .Add(RectTransform.TweenOffset(Axis.Vertical, Bottom, MoveSeconds).Eased(Ease.InBack))
            .Then(() => Owner.IsActive = false)
            .Then(showCallback)
            .Tagged(this);
    }
}
