/*
 * Gives a box's corners as feelers of no radius, and measures points against its faces.
 */
namespace Engine.Physics;

/// <summary>A box along its object's axes. While it moves, it touches others with its corners.</summary>
public sealed class SolidBox : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override void AddFeelers(List<Feeler> feelers)
    {
        // The three bits of the number pick the sides: 5 is binary 101, so x and z are high and y
        // is low.
        for (var corner = 0; corner < 8; corner++)
            feelers.Add(new((new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * Size, 0));
    }

    internal override (float, Vector3) Probe(Vector3 point)
    {
        var outside = point - Vector3.Clamp(point, -Size / 2, Size / 2);
        if (outside != Vector3.Zero)
            return ProbeBall(outside, 0);

        // Inside, no gap is positive and the largest marks the nearest face: with size 2, (0.9, 0,
        // 0) gives -0.1 along +x.
        var gap = Vector3.Abs(point) - Size / 2;
        var axis = gap.X > gap.Y && gap.X > gap.Z ? 0 : gap.Y > gap.Z ? 1 : 2;
        return (gap[axis], Vector3.Zero.WithElement(axis, MathF.CopySign(1, point[axis])));
    }
}
