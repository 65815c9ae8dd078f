/*
 * Switches a tab between its two looks through Show, which sets the background, label and icon in
 * one go. The forms with a callback do the same work as the immediate ones and then invoke it
 * before they return, so a caller must be ready for the callback inside its own call.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A selected tab shows its background and label and has its icon in another place. Every change is immediate.</summary>
public sealed class MainTabAnimation : UIElementAnimation
{
    public required UiRect BackActive { get; init; }

    public required UiRect Icon { get; init; }

    public required UiRect Label { get; init; }

    public Vector2 IconActivePosition { get; init; }

    public Vector2 IconInactivePosition { get; init; }

    public float IconActiveScale { get; init; } = 1;

    public float IconInactiveScale { get; init; } = 1;

    public override void AnimateIn(Action? callback)
    {
        AnimateInImmediate();
        callback?.Invoke();
    }

    public override void AnimateOut(Action? callback)
    {
        AnimateOutImmediate();
        callback?.Invoke();
    }

    public override void AnimateInImmediate() => Show(isActive: true, IconActivePosition, IconActiveScale);

    public override void AnimateOutImmediate() => Show(isActive: false, IconInactivePosition, IconInactiveScale);

    private void Show(bool isActive, Vector2 iconPosition, float iconScale)
    {
        BackActive.Owner.IsActive = isActive;
        // Zero scale hides the label while its object stays active, unlike the background, whose
        // object is switched off.
        Label.LocalScale = isActive ? Vector3.One : Vector3.Zero;
        Icon.Offset = iconPosition;
        Icon.LocalScale = new(iconScale);
    }
}
