namespace Engine.Physics;

/// <summary>Lets its object fall, tumble and collide through the <see cref="Solid"/>s at and below it.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>Whether something else, such as an animation, moves the object. Others still collide with it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float SpinDrag { get; set; } = 0.5f;

    public Vector3 Velocity { get => State.Velocity; set => State.Velocity = value; }

    /// <summary>The axis of turning, as long as the turn is fast in radians per second.</summary>
    public Vector3 Spin { get => State.Spin; set => State.Spin = value; }

    internal BodyState State { get; } = new();

    /// <summary>Pushes through the centre of mass in the next step.</summary>
    public void Push(Vector3 force, Effort effort = Effort.Steady) => State.Impulse += AsImpulse(force, effort);

    /// <summary>Turns about the centre of mass in the next step.</summary>
    public void Twist(Vector3 torque, Effort effort = Effort.Steady) => State.TwistImpulse += AsImpulse(torque, effort);

    /// <summary>Forgets the pushes and twists that have not acted yet.</summary>
    public void DropForces() => (State.Impulse, State.TwistImpulse) = (Vector3.Zero, Vector3.Zero);

    protected override void OnEnabled() => Simulation.Current.Bodies.Add(this);

    protected override void OnDisabled() => Simulation.Current.Bodies.Remove(this);

    private static Vector3 AsImpulse(Vector3 amount, Effort effort) => effort == Effort.Steady ? amount * Clock.Delta : amount;
}

/// <summary>How a push or a twist acts.</summary>
public enum Effort
{
    /// <summary>A force that lasts for this frame.</summary>
    Steady,

    /// <summary>A single blow.</summary>
    Impulse,
}
