using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>
/// Writes one shape, with its parts, as a mesh and child nodes; once for the object and once more for its ghost.
/// </summary>
internal sealed class ShapeWriter(GlbFile file, string name, Func<Surface, Surface> bake)
{
    private readonly Dictionary<Shape, int?> _meshes = new(ReferenceEqualityComparer.Instance);

    public ClipRecorder Idle { get; } = new($"{name}_Idle");

    public ClipRecorder PickUp { get; } = new($"{name}_PickUp");

    public int TriangleCount { get; private set; }

    /// <summary>The shape's own mesh, if it has surfaces, written at the first call and shared after that.</summary>
    public int? Mesh(Shape shape, Matrix4x4 pivot)
    {
        if (_meshes.TryGetValue(shape, out var known))
            return known;

        var toLocal = Inverse(pivot);
        var surfaces = shape.Surfaces
            .GroupBy(surface => surface.Finish)
            .OrderBy(group => group.Key)
            .Select(group => bake(Surface.Weld([.. group])).Warp(point => Vector3.Transform(point, toLocal)))
            .ToList();
        TriangleCount += surfaces.Sum(surface => surface.Indices.Length / 3);
        return _meshes[shape] = shape.Surfaces.Length > 0 ? file.AddMesh(name, surfaces) : null;
    }

    /// <summary>Writes a node for each part. Parts that share a name are numbered from 1.</summary>
    public List<int> Children(Shape shape, Matrix4x4 pivot, bool animated)
    {
        var nodes = new List<int>();
        foreach (var namesakes in shape.Parts.Where(part => !part.IsEffect).GroupBy(part => part.Name))
        {
            foreach (var (index, part) in namesakes.Index())
            {
                var rest = part.Pivot * Inverse(pivot);
                var partName = namesakes.Count() > 1 ? $"{part.Name}{index + 1}" : part.Name;
                nodes.Add(file.AddNode(partName, rest, Children(part.Shape, part.Pivot, animated), Mesh(part.Shape, part.Pivot)));
                Idle.Add(nodes[^1], rest, animated ? part.Idle : null);
                PickUp.Add(nodes[^1], rest, animated ? part.PickUp : null);
            }
        }

        return nodes;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse)
            ? inverse
            : throw new ArgumentException("A part is squashed flat.", nameof(matrix));
}
