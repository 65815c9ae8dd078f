using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>A burst of confetti from two cannons that swing round and change their force while it lasts.</summary>
public sealed class Confetti : Component
{
    /// <summary>Plays the cannons below it, and its duration is the burst's.</summary>
    public required ParticleEmitter RootParticle { get; init; }

    public required ParticleEmitter LeftParticle { get; init; }

    public required ParticleEmitter RightParticle { get; init; }

    /// <summary>Where the left cannon aims at the end, in degrees anticlockwise from up.</summary>
    public float LeftEndAngle { get; init; }

    public float RightEndAngle { get; init; }

    public int EndVelocity { get; init; }

    public void Show()
    {
        Swing(LeftParticle, LeftEndAngle);
        Swing(RightParticle, RightEndAngle);
        RootParticle.Play();
        LeftParticle.Emit(1);
        RightParticle.Emit(1);
    }

    protected override void OnDestroyed() => Tween.KillAll(this);

    private void Swing(ParticleEmitter cannon, float angle)
    {
        var seconds = RootParticle.Duration;
        Tween.To(() => cannon.Aim.Z, z => cannon.Aim = cannon.Aim with { Z = z }, angle, seconds)
            .Eased(Ease.OutSine)
            .Tagged(this);
        Tween.To(() => cannon.Speed.Max, speed => cannon.Speed = speed, (float)EndVelocity, seconds).Tagged(this);
    }
}
