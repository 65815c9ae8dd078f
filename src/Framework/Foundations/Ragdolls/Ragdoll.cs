using Engine.Physics;
using Tolvo.Extensions;

namespace VeltoTools;

/// <summary>Switches the rigid bodies of a figure between being animated and being simulated.</summary>
public class Ragdoll : Component
{
    private const float VelocityScatter = 0.1f;

    private Layers? _baseLayer;

    /// <summary>The root body, whose state is the ragdoll's.</summary>
    public required RigidBody Hips { get; init; }

    public Surface? PhysicMaterial { get; init; }

    /// <summary>Whether the figure starts animated.</summary>
    public bool DisableOnAwake { get; init; }

    public IReadOnlyList<RigidBody> Rigidbodies { get; private set; } = [];

    public Vector3 Velocity => Hips.Velocity;

    public bool IsActive => !Hips.IsKinematic;

    /// <param name="isActive">Whether the figure goes limp.</param>
    /// <param name="collisionsDelay">The seconds until a limp figure's <see cref="Activate"/>.</param>
    public void SetActive(bool isActive, float collisionsDelay)
    {
        foreach (var body in Rigidbodies)
            body.IsKinematic = !isActive;

        if (isActive)
            this.Delayed(Activate, collisionsDelay);
        else
            Deactivate();
    }

    /// <summary>Gives every body the velocity, each a little differently so that the figure does not fly as one block.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        var scatter = velocity.LengthSquared() < 1e-10f ? 0 : VelocityScatter * velocity.Length();
        foreach (var body in Rigidbodies)
            body.Velocity = velocity + Tolvo.Random.Vector3(0, scatter);
    }

    public void AddTorque(Vector3 torque, Effort mode) => Hips.Twist(torque, mode);

    /// <summary>Puts the whole figure back on the layer that it started on.</summary>
    public virtual void Activate() => Owner.SetLayerRecursively(_baseLayer ?? Owner.Layer);

    public virtual void Deactivate()
    {
    }

    protected override void OnCreated()
    {
        Rigidbodies = Owner.FindAllBelow<RigidBody>();
        foreach (var solid in Owner.FindAllBelow<Solid>())
            solid.Surface = PhysicMaterial;

        if (DisableOnAwake)
            SetActive(false, 0);
    }

    protected override void OnStarted()
    {
        _baseLayer = Owner.Layer;
        foreach (var joint in Owner.FindAllBelow<BallJoint>())
            joint.FindsPartnerAnchor = false;
    }
}
