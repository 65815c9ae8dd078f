/*
 * Caches a graphic's vertices transformed into root canvas space, with their bounds and whether
 * any is visible. Update redoes the work only when the root, the pose version or the mesh version
 * differs from the last call, and the other members describe the result of that call.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A graphic's vertices in the space of its root canvas, kept until the graphic moves or changes.</summary>
internal sealed class PlacedMesh
{
    private readonly List<FlatVertex> _vertices = [];
    private (Transform? Root, int Pose, int Mesh) _source;
    private UiMesh? _mesh;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => _mesh == null ? default : _mesh.Indices;

    /// <summary>False when every vertex is fully transparent, so that there is nothing to draw.</summary>
    public bool HasColor { get; private set; }

    public Rect Bounds { get; private set; }

    public int Version { get; private set; }

    public void Update(Graphic graphic, Transform root, in Matrix4x4 worldToRoot)
    {
        // Set even when the cached vertices are kept, because Indices reads straight from the
        // mesh.
        var mesh = _mesh = graphic.Mesh;
        if (_source == (root, graphic.Transform.PoseVersion, graphic.MeshVersion))
            return;

        _source = (root, graphic.Transform.PoseVersion, graphic.MeshVersion);
        // The version is part of each DrawItem, so raising it makes CanvasPainter see a change and
        // rebuild its batches.
        Version++;

        var toRoot = graphic.Transform.LocalToWorld * worldToRoot;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        _vertices.Clear();
        HasColor = false;
        foreach (var vertex in mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, toRoot);
            (min, max) = (Vector2.Min(min, position.XY), Vector2.Max(max, position.XY));
            HasColor |= vertex.Color.A > 0;
            _vertices.Add(vertex with { Position = position });
        }

        // With no vertices, min and max would still hold their inverted starting values, so a mesh
        // without triangles gets an empty rectangle, which ItemCollector leaves out.
        Bounds = mesh.TriangleCount == 0 ? default : Rect.Between(min, max);
    }
}
