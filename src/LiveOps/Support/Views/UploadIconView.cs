/*
 * Animates an icon with tweens that share this component as their tag, so that they can be stopped
 * together. Show restarts from zero scale, pops up the root and the icon, and passes on to an
 * endless pulse; Hide shrinks the root and then deactivates the owner.
 */
using Engine.UI;

namespace VeltoTools.Support;

/// <summary>An icon that pops up and pulses during an upload, also while the game's time stands still.</summary>
public sealed class UploadIconView : Component, IUploadIconView
{
    private const float PopSeconds = 0.25f;

    private bool _inited;

    /// <summary>Scales the whole indicator.</summary>
    public required UiRect Root { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Wiped away and back over the icon, like a clock's hand.</summary>
    public required Image IconOverlay { get; init; }

    public void Show()
    {
        Init();
        Owner.IsActive = true;
        // Stops a Hide still under way, whose last step would otherwise deactivate the owner
        // during the new animation.
        Tween.KillAll(this);
        Root.LocalScale = Icon.Transform.LocalScale = Vector3.Zero;
        IconOverlay.FillAmount = 1;
        Play(Root.TweenScale(1, PopSeconds).Eased(Ease.OutBack));
        Play(Icon.Transform.TweenScale(1, PopSeconds).After(0.1f).Eased(Ease.OutBack).Then(Pulse));
    }

    public void Hide()
    {
        Tween.KillAll(this);
        Play(Root.TweenScale(0, PopSeconds).Eased(Ease.InBack).Then(() => Owner.IsActive = false));
    }

    protected override void OnCreated() => Init();

    protected override void OnDestroyed() => Tween.KillAll(this);

    private void Init()
    {
        // Without this guard, an OnCreated that came after Show would hide the icon again.
        if (_inited)
            return;

        _inited = true;
        Root.LocalScale = Vector3.Zero;
        IconOverlay.FillAmount = 1;
        Owner.IsActive = false;
    }

    /// <summary>
    /// Both loops last 1.2 seconds (0.6 + 0.5 + 0.1, and 0.5 + 0.1 + 0.5 + 0.1), which keeps the
    /// icon's beat and the overlay's wipe in step; changing one duration alone would make them
    /// drift apart.
    /// </summary>
    private void Pulse()
    {
        Play(Tween.Sequence()
            .Pause(0.6f)
            .Add(Icon.Transform.TweenScale(1.1f, 0.5f).Eased(Ease.InSine))
            .Add(Icon.Transform.TweenScale(1, 0.1f).Eased(Ease.OutSine))
            .Forever());
        Play(Tween.Sequence()
            .Call(() => IconOverlay.FillDirection = FillDirection.Counterclockwise)
            .Add(IconOverlay.TweenFill(0, 0.5f))
            .Pause(0.1f)
            .Call(() => IconOverlay.FillDirection = FillDirection.Clockwise)
            .Add(IconOverlay.TweenFill(1, 0.5f))
            .Pause(0.1f)
            .Forever());
    }

    private void Play(Tween tween) => tween.Tagged(this).Unscaled();
}
