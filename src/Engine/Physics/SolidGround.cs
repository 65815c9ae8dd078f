namespace Engine.Physics;

/// <summary>An endless floor: everything below its object's x-z plane.</summary>
public sealed class SolidGround : Solid
{
    internal override void AddFeelers(List<Feeler> feelers)
    {
    }

    internal override (float, Vector3) Probe(Vector3 point) => (point.Y, Vector3.Up);
}
