/*
 * Holds each playing emitter once, advances it in the particle phase and drops it when IsPlaying
 * is false.
 */
namespace Engine.Rendering;

/// <summary>Advances the emitters that are playing or still have particles.</summary>
internal sealed class ParticleSimulation() : EngineSystem(FramePhase.Particles)
{
    private readonly List<ParticleEmitter> _emitters = [];

    public void Add(ParticleEmitter emitter)
    {
        if (!_emitters.Contains(emitter))
            _emitters.Add(emitter);
    }

    protected internal override void RunPhase()
    {
        // Goes by index because a Stopped handler may start further emitters, which would break a
        // foreach.
        for (var index = 0; index < _emitters.Count; index++)
            Log.Guard(_emitters[index], static emitter => emitter.Advance());

        _emitters.RemoveAll(static emitter => !emitter.IsPlaying);
    }
}
