namespace Engine.Physics;

/// <summary>
/// A simple shape, in its object's local space, that other things collide with. It moves with the nearest
/// <see cref="RigidBody"/> at or above it, and is fixed without one.
/// </summary>
public abstract class Solid : Component
{
    public Vector3 Center { get; set; }

    public Surface? Surface { get; set; }

    internal RigidBody? Body { get; private set; }

    /// <summary>A solid is scaled evenly, by the largest of its object's scales.</summary>
    internal float Scale
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    /// <summary>The balls, around <see cref="Center"/>, with which the shape touches others while it moves.</summary>
    internal abstract void AddFeelers(List<Feeler> feelers);

    /// <summary>How far outside the shape a point given from its <see cref="Center"/> lies, and which way is out.</summary>
    internal abstract (float Distance, Vector3 Outward) Probe(Vector3 point);

    private protected static (float, Vector3) ProbeBall(Vector3 point, float radius) =>
        (point.Length() - radius, point == Vector3.Zero ? Vector3.Up : Vector3.Normalize(point));

    internal void FindBody() => Body = Owner.FindAbove<RigidBody>();

    protected override void OnEnabled() => Simulation.Current.Solids.Add(this);

    protected override void OnDisabled() => Simulation.Current.Solids.Remove(this);
}

/// <summary>How rough a solid is: 0 is ice, and 1 holds on a slope of 45 degrees.</summary>
public sealed record Surface(float Friction)
{
    public static Surface Default { get; } = new(0.6f);
}

internal readonly record struct Feeler(Vector3 Center, float Radius);
