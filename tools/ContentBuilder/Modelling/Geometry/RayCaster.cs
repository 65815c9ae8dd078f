/*
 * Sorts all triangles into a binary tree of boxes once, in the constructor, and then answers each
 * Cast by walking the node array forwards without a stack. Divide reorders _triangles in place so
 * that every leaf owns one unbroken range of it. Cast changes no fields. Without triangles there
 * are no nodes, and Cast returns null.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>Finds where rays meet a set of triangles, through a tree of nested boxes.</summary>
internal sealed class RayCaster
{
    private const int LeafSize = 4;

    private readonly Triangle[] _triangles;
    private readonly Node[] _nodes;

    public RayCaster(IEnumerable<Surface> surfaces)
    {
        _triangles = [.. surfaces.SelectMany(surface => surface.Triangles)];
        var nodes = new List<Node>();
        if (_triangles.Length > 0)
            Divide(nodes, 0, _triangles.Length);
        _nodes = [.. nodes];
    }

    /// <summary>The nearest triangle within reach along a unit direction, if any, and whether it was met from behind.</summary>
    public (float Distance, bool FromBehind)? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        (float, bool)? nearest = null;
        // The tiny offset keeps a zero component from giving infinity, which times a zero distance
        // to a box side would be NaN.
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        for (var index = 0; index < _nodes.Length;)
        {
            ref readonly var node = ref _nodes[index];
            var (a, b) = ((node.Extent.Min - origin) * inverse, (node.Extent.Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            // Entry is the latest of the three near sides and exit the earliest of the far ones.
            // Starting at 0 and ending at reach also skips boxes behind the origin or beyond the
            // nearest hit so far.
            var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            if (enter > float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach)))
            {
                index = node.After;
                continue;
            }

            // Inner nodes have a Count of 0, so only leaves test triangles.
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                if (Meets(_triangles[i], origin, direction, out var distance, out var fromBehind) && distance < reach)
                    (reach, nearest) = (distance, (distance, fromBehind));
            }

            index++;
        }

        return nearest;
    }

    /// <summary>
    /// Solves for the weights u and v of corners B and C and the distance along the ray. The
    /// determinant is negative when the ray runs the same way as Facing, thus meets the back. If it
    /// is 0 the ray is parallel, and the infinite or NaN weights fail the checks below.
    /// </summary>
    private static bool Meets(in Triangle triangle, Vector3 origin, Vector3 direction, out float distance, out bool fromBehind)
    {
        var (ab, ac, offset) = (triangle.B - triangle.A, triangle.C - triangle.A, origin - triangle.A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        var determinant = Vector3.Dot(ab, p);
        var (u, v) = (Vector3.Dot(offset, p) / determinant, Vector3.Dot(direction, q) / determinant);
        distance = Vector3.Dot(ac, q) / determinant;
        fromBehind = determinant < 0;
        // The slack at the sides keeps rounding from letting a ray slip between two triangles that
        // share an edge.
        return u >= -1e-5f && v >= -1e-5f && u + v <= 1.00001f && distance >= 0;
    }

    private void Divide(List<Node> nodes, int first, int count)
    {
        var triangles = _triangles.AsSpan(first, count);
        var (min, max) = (triangles[0].A, triangles[0].A);
        foreach (var (a, b, c) in triangles)
            (min, max) =
                (Vector3.Min(Vector3.Min(min, a), Vector3.Min(b, c)), Vector3.Max(Vector3.Max(max, a), Vector3.Max(b, c)));

        var index = nodes.Count;
        // Holds the parent's place before its children are added; its After is known only when
        // they are done.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = max - min;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            var keys = new float[count];
            for (var i = 0; i < count; i++)
                keys[i] = triangles[i].Centre[axis];
            // Moves the triangles along with their keys. Halving by count, not by position, splits
            // even triangles whose centres coincide. Ten triangles become 5 and 5, then 2 and 3
            // each: seven nodes, with After of 7 at the root.
            keys.AsSpan().Sort(triangles);
            Divide(nodes, first, count / 2);
            Divide(nodes, first + count / 2, count - count / 2);
        }

        // The padding gives a flat, axis-aligned wall a box with some thickness, so that rounding
        // does not make rays miss it.
        nodes[index] =
            new(new(min - new Vector3(1e-4f), max + new Vector3(1e-4f)), first, count > LeafSize ? 0 : count, nodes.Count);
    }

    // Nodes lie in depth-first order, so a miss skips to After and a hit goes on to the next.
    private readonly record struct Node(Extent Extent, int First, int Count, int After);
}
