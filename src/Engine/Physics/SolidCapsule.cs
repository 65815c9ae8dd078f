namespace Engine.Physics;

/// <summary>A cylinder with round ends along its object's y axis.</summary>
public sealed class SolidCapsule : Solid
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The whole length, ends included.</summary>
    public float Height { get; set; } = 2;

    private Vector3 End => Vector3.Up * MathF.Max(0, Height / 2 - Radius);

    internal override void AddFeelers(List<Feeler> feelers) => feelers.AddRange(new(End, Radius), new(-End, Radius));

    internal override (float, Vector3) Probe(Vector3 point) => ProbeBall(point - Vector3.Clamp(point, -End, End), Radius);
}
