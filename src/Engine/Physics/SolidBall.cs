/*
 * Answers collision queries for a ball: one feeler at its centre, and a probe against its radius.
 */
namespace Engine.Physics;

/// <summary>A sphere.</summary>
public sealed class SolidBall : Solid
{
    public float Radius { get; set; } = 0.5f;

    internal override void AddFeelers(List<Feeler> feelers) => feelers.Add(new(Vector3.Zero, Radius));

    internal override (float, Vector3) Probe(Vector3 point) => ProbeBall(point, Radius);
}
