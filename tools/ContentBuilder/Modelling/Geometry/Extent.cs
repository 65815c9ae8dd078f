/*
 * Measures the axis-aligned box round a set of points and tells whether two boxes come within a
 * given gap of each other.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>The box that some geometry takes up.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>
    /// Starts from an inside-out box that the first point replaces; without points, Min stays above
    /// Max.
    /// </summary>
    public static Extent Around(IEnumerable<Vector3> points) => points.Aggregate(
        new Extent(new Vector3(float.MaxValue), new Vector3(float.MinValue)),
        (extent, point) => new(Vector3.Min(extent.Min, point), Vector3.Max(extent.Max, point)));

    public bool IsNear(Extent other, float gap) =>
        Vector3.LessThanOrEqualAll(Min, other.Max + new Vector3(gap)) &&
            Vector3.LessThanOrEqualAll(other.Min, Max + new Vector3(gap));
}
