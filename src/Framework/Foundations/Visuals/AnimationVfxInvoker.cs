using Engine.Rendering;

namespace VeltoTools;

/// <summary>Plays particles on a cue of a clip.</summary>
public sealed class AnimationVfxInvoker : Component
{
    public ParticleEmitter? Vfx { get; init; }

    public void VFX() => Vfx.IfAlive()?.Play();
}
