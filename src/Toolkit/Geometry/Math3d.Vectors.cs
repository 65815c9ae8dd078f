namespace Tolvo;

public static partial class Math3d
{
    /// <summary>Lengthens a vector, which must not be zero, by <paramref name="size"/>.</summary>
    public static Vector3 AddVectorLength(Vector3 vector, float size) => vector * ((vector.Length() + size) / vector.Length());

    /// <summary>A vector of the same direction and the given length; zero stays zero.</summary>
    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Direction * size;

    /// <summary>Positive when the second vector lies to the side that turning the first about the normal leads to.</summary>
    public static float SignedDotProduct(Vector3 vectorA, Vector3 vectorB, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(normal, vectorA), vectorB);

    /// <summary>The angle in degrees, from -180 to 180, that turns one vector to another about a normal.</summary>
    public static float SignedVectorAngle(Vector3 referenceVector, Vector3 otherVector, Vector3 normal)
    {
        var lengths = MathF.Sqrt(referenceVector.LengthSquared() * otherVector.LengthSquared());
        var angle = lengths < 1e-15f ? 0 : float.RadiansToDegrees(DotProductAngle(referenceVector / lengths, otherVector));
        return SignedDotProduct(referenceVector, otherVector, normal) < 0 ? -angle : angle;
    }

    /// <summary>The angle between two vectors of length 1.</summary>
    public static float DotProductAngle(Vector3 vec1, Vector3 vec2) => MathF.Acos(Math.Clamp(Vector3.Dot(vec1, vec2), -1, 1));
}
