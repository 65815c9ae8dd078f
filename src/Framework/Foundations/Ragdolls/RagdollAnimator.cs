using Engine.Animation;
using Engine.Physics;

namespace VeltoTools;

/// <summary>Lets an animated figure go limp, and brings it back from where it fell.</summary>
public sealed class RagdollAnimator : Component
{
    private const float CollisionsDelay = 0.5f;

    private readonly List<RagdollBodyPart> _bodyParts = [];
    private Routine? _blend;

    public required StatePlayer Animator { get; init; }

    public required Ragdoll Ragdoll { get; init; }

    public float BlendTime { get; set; } = 0.5f;

    /// <summary>The tag of the bones that are blended.</summary>
    public string BodyPartTag { get; init; } = "BodyPart";

    /// <summary>Whether the figure is turned to get up the way that it lies. This needs a <see cref="Skeleton"/>.</summary>
    public bool KeepCharacterLookToRagdoll { get; init; } = true;

    public StateGraph? DefaultController { get; init; }

    /// <summary>Plays the given controller; without one, the default is set but does not play.</summary>
    public bool InitAnimator(StateGraph? controller)
    {
        Animator.IsEnabled = controller != null;
        Animator.Graph = controller ?? DefaultController;
        return controller != null;
    }

    public void SetBlendTime(float time) => BlendTime = time;

    public void EnableRagdoll(Vector3 startedVelocity)
    {
        if (Ragdoll.IsActive)
            return;

        _blend?.Stop();
        Animator.IsEnabled = false;
        Ragdoll.SetActive(true, CollisionsDelay);
        Ragdoll.SetVelocity(startedVelocity);
        Ragdoll.AddTorque(Tolvo.Random.Vector3(60, 180), Effort.Impulse);
    }

    /// <summary>Shows the animated pose at once, and leaves the animator switched off.</summary>
    public void DisableRagdoll()
    {
        if (!Ragdoll.IsActive)
            return;

        ResetRagdoll();
        Ragdoll.Transform.LocalRotation = Quaternion.Identity;
        Animator.Advance(Clock.Delta);
        Animator.IsEnabled = false;
    }

    /// <summary>Gets up over <see cref="BlendTime"/>, after which the animator plays again.</summary>
    public void BlendToAnimator()
    {
        ResetRagdoll();
        CacheBodyParts();
        _blend?.Stop();
        _blend = StartRoutine(Blend(FeetToHead()));
    }

    private void ResetRagdoll()
    {
        Ragdoll.Transform.LocalPosition = Vector3.Zero;
        Ragdoll.SetActive(false, 0);
        Ragdoll.SetVelocity(Vector3.Zero);
    }

    private void CacheBodyParts()
    {
        if (_bodyParts.Count == 0)
        {
            var hips = Ragdoll.Hips.Owner;
            foreach (var bone in hips.SelfAndBelow().Where(bone => bone.Tag == BodyPartTag))
                _bodyParts.Add(bone.Add(new RagdollBodyPart { BlendRotationOnly = bone != hips }));
        }

        _bodyParts.ForEach(static part => part.Cache());
    }

    private IEnumerator<Resume> Blend(Vector3 fallenDirection)
    {
        for (var progress = 0f; progress < BlendTime;)
        {
            progress += Clock.Delta;
            Animator.Advance(Clock.Delta);
            if (KeepCharacterLookToRagdoll)
                Animator.Transform.Rotation *= Rotations.Between(FeetToHead(), fallenDirection);

            foreach (var part in _bodyParts)
                part.Blend(progress / BlendTime);

            yield return Resume.NextFrame;
        }

        Animator.IsEnabled = true;
    }

    /// <summary>The level direction in which the figure lies; zero, which turns nothing, when a bone is unknown.</summary>
    private Vector3 FeetToHead() => Animator.Get<Skeleton>() is { Head: { } head, LeftFoot: { } left, RightFoot: { } right }
        ? ((head.Position - (left.Position + right.Position) / 2) with { Y = 0 }).Direction
        : Vector3.Zero;
}
