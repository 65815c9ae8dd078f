using Engine.Rendering;

namespace Tolvo.AnimatorStateMachine;

/// <summary>Plays particles on a cue of a clip.</summary>
public sealed class AnimationEventParticleSystemInvoker : Component
{
    public ParticleEmitter? ParticleSystem { get; init; }

    public void InvokeParticleSystem() => ParticleSystem.IfAlive()?.Play();
}
