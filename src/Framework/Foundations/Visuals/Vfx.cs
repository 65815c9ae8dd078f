using Engine.Physics;
using Engine.Rendering;
using Tolvo.Extensions;

namespace VeltoTools;

/// <summary>A particle effect with an optional sound.</summary>
public class Vfx : Component
{
    private ParticleEmitter? _particleSystem;
    private Action? _stopCallbacks;

    public event Action? ParticleStopped;

    /// <summary>The main emitter; those below it play with it.</summary>
    [Authored]
    public ParticleEmitter? MainSystem
    {
        // With a field of its own, cloning goes through the setter, so a copy listens to its own emitter.
        get => _particleSystem;
        set
        {
            _particleSystem?.Stopped -= OnParticleSystemStopped;
            _particleSystem = value;
            _particleSystem?.Stopped += OnParticleSystemStopped;
        }
    }

    public bool PlayOnEnable { get; init; }

    /// <summary>When there are any, each play takes one of them at random.</summary>
    public IReadOnlyList<SoundClip> CustomClips { get; init; } = [];

    public SoundSource? AudioSource { get; init; }

    /// <summary>Takes the emitter on this object, adding one if need be, unless there is a main emitter already.</summary>
    public void Reset() => MainSystem = MainSystem.IfAlive() ?? Owner.GetRequiredComponent<ParticleEmitter>();

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        MainSystem.IfAlive()?.Clear();
        MainSystem.IfAlive()?.Play();
        if (!AudioSource.Exists())
            return;

        if (CustomClips.Count > 0)
            AudioSource.Clip = CustomClips.GetRandom();

        AudioSource.Play();
    }

    /// <summary>Ends the emission and calls back once, when the last particle has gone; never without an emitter.</summary>
    public void Stop(Action? callback = null)
    {
        if (!MainSystem.Exists())
            return;

        MainSystem.Stop();
        _stopCallbacks += callback;
    }

    /// <summary>Colours the particles that are born from now on, here and below.</summary>
    public void SetStartedColorRecurcively(Color color)
    {
        MainSystem?.Color = color;
        foreach (var emitter in Owner.FindAllBelow<ParticleEmitter>())
            emitter.Color = color;
    }

    /// <summary>Drifts as far as the body would go during one particle's life.</summary>
    public void ApplyVelocityFrom(RigidBody? source)
    {
        if (source.Exists() && MainSystem is { Lifetime.Max: var seconds })
            Transform.TweenPosition(Transform.Position + source.Velocity * seconds, seconds).Tagged(this);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDestroyed() => Tween.KillAll(this);

    private void OnParticleSystemStopped()
    {
        var callbacks = _stopCallbacks;
        _stopCallbacks = null;
        ParticleStopped?.Invoke();
        callbacks?.Invoke();
    }
}
