/*
 * Tweens a graphic's colour and edge offsets between a resting and a selected look. Both
 * directions go through one sequence builder and differ only in their targets. The resting colour
 * is read from the graphic on creation, so a colour set later is not the one returned to.
 */
using Engine.UI;

namespace Doreruvavi;

/// <summary>Highlights a button of the map by tinting and stretching its back.</summary>
public sealed class DoreruvaviMapButtonAnimator : Component
{
    public const float AnimationDuration = 0.1f;

    private Color _backDefaultColor;

    public required Graphic Back { get; init; }

    public Color SelectedColor { get; init; } = Color.White;

    public Vector2 SelectedOffsetMin { get; init; }

    public Vector2 SelectedOffsetMax { get; init; }

    [Transient]
    public Vector2 BackOffsetMin
    {
        get => Back.UiRect.MinOffset;
        set => Back.UiRect.MinOffset = value;
    }

    [Transient]
    public Vector2 BackOffsetMax
    {
        get => Back.UiRect.MaxOffset;
        set => Back.UiRect.MaxOffset = value;
    }

    public void Select() => AnimateTo(SelectedColor, SelectedOffsetMin, SelectedOffsetMax);

    /// <summary>
    /// The resting offsets are fixed at zero, unlike the colour, which is remembered.
    /// </summary>
    public void Unselect() => AnimateTo(_backDefaultColor, Vector2.Zero, Vector2.Zero);

    protected override void OnCreated() => _backDefaultColor = Back.Color;

    /// <summary>
    /// Finds the tweens by the tag that AnimateTo gives them, so that none goes on writing to the
    /// back after this component is gone.
    /// </summary>
    protected override void OnDestroyed() => Tween.KillAll(this);

    private void AnimateTo(Color color, Vector2 min, Vector2 max) => Tween.Sequence()
        .Add(Back.TweenColor(color, AnimationDuration))
        .With(Tween.To(() => BackOffsetMin, value => BackOffsetMin = value, min, AnimationDuration))
        .With(Tween.To(() => BackOffsetMax, value => BackOffsetMax = value, max, AnimationDuration))
        .Unscaled()
        .Tagged(this);
}
