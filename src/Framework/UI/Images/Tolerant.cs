namespace VeltoTools.UI;

/// <summary>Comparisons for which a difference too small to see is none.</summary>
internal static class Tolerant
{
    private const float SmallestSquaredChange = 1e-10f;

    public static bool Differs(Vector3 a, Vector3 b) => Differs(new Vector4(a - b, 0));

    /// <summary>Stores the value if it differs, and tells whether it did.</summary>
    public static bool Store(ref float stored, float value) => StoreIf(!Scalar.NearlyEqual(stored, value), ref stored, value);

    /// <inheritdoc cref="Store(ref float, float)"/>
    public static bool Store(ref Vector2 stored, Vector2 value) =>
        StoreIf(Differs(new Vector4(stored - value, 0, 0)), ref stored, value);

    /// <inheritdoc cref="Store(ref float, float)"/>
    public static bool Store(ref Color stored, Color value) =>
        StoreIf(Differs(stored.ToVector() - value.ToVector()), ref stored, value);

    private static bool Differs(Vector4 difference) => difference.LengthSquared() >= SmallestSquaredChange;

    private static bool StoreIf<T>(bool differs, ref T stored, T value)
    {
        if (differs)
            stored = value;

        return differs;
    }
}
