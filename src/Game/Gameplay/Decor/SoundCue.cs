using Tolvo.SoundTolvoger;

namespace Doreruvavi;

/// <summary>Plays a sound when its object is switched on, as by a <see cref="DragObjectEnabler"/>.</summary>
public sealed class SoundCue : Component
{
    public required SoundClip Clip { get; init; }

    protected override void OnEnabled() => SoundTolvoger.Instance.IfAlive()?.PlaySfx(Clip);
}
