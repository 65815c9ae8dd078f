using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Pops its object in each time that it appears.</summary>
public sealed class PopInWhenShown : Component
{
    public float Duration { get; init; } = 0.3f;

    public float Delay { get; init; }

    protected override void OnEnabled() => Utils.AnimateShow(Transform, Duration, Delay, this);

    protected override void OnDisabled() => Tween.KillAll(this);
}
