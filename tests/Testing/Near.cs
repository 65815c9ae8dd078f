/*
 * Compares vectors by their distance and rotations by their dot product.
 */
namespace Testing;

/// <summary>Assertions on vectors and rotations that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    /// <summary>
    /// Opposite quaternions describe the same rotation, so the sign is dropped. For unit
    /// quaternions the limit allows about half a degree.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual) =>
        Assert.True(
            MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f,
            $"Expected {expected.ToEuler()}, but got {actual.ToEuler()}.");
}
