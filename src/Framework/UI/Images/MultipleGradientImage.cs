/*
 * Builds the mesh from edges, each a pair of vertices across the rectangle at one stop's location,
 * and joins every edge to the one before it. The outermost colours are carried on to the sides of
 * the rectangle where no stop reaches them. Stop colours are multiplied by the image's own colour.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>An image in bands, one between each two neighbouring colour stops.</summary>
public sealed class MultipleGradientImage : Image
{
    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public Direction GradientDirection { get; set => Change(ref field, value); }

    /// <summary>In any order. A change inside the array shows only after <see cref="Graphic.InvalidateMesh"/>.</summary>
    public GradientStop[] Stops { get; set => Change(ref field, value); } = GradientStop.FadeOut();

    private bool IsHorizontal => GradientDirection == Direction.Horizontal;

    public Vector2 GetAbsoluteUvFromRelated(Vector2 uv) => SpriteUv.Map(ShownSprite, uv);

    protected override void BuildMesh(UiMesh mesh)
    {
        if (Stops.Length == 0 || !Enum.IsDefined(GradientDirection))
            return;

        // Sorting a copy leaves the caller's array in its own order.
        IList<GradientStop> stops = [.. Stops];
        stops.Sort(static (a, b) => a.Location.CompareTo(b.Location));
        // Stops at 0.25 and 0.75 give edges at 0, 0.25, 0.75 and 1, hence eight vertices and three
        // visible bands.
        if (stops[0].Location > 0)
            AddEdge(mesh, 0, stops[0].Color);

        foreach (var stop in stops)
        {
            // The band of a first edge has nothing before it, and no area.
            var (low, high) = mesh.VertexCount == 0 ? (0, 0) : (mesh.VertexCount - 2, mesh.VertexCount - 1);
            var edge = AddEdge(mesh, stop.Location, stop.Color);
            // An edge's two vertices run upwards in one direction and sideways in the other, so
            // the corners are listed differently to keep the same winding.
            if (IsHorizontal)
                mesh.AddTriangles([low, high, edge + 1, low, edge + 1, edge]);
            else
                mesh.AddTriangles([low, edge, high, edge, edge + 1, high]);
        }

        // The offset is the index of the previous edge, because the new edge's two vertices
        // directly follow it.
        if (stops[^1].Location < 1)
            mesh.AddTriangles([0, 1, 3, 0, 3, 2], AddEdge(mesh, 1, stops[^1].Color) - 2);
    }

    /// <summary>
    /// Returns the index of the first of the two vertices it adds; the second is one higher.
    /// </summary>
    private int AddEdge(UiMesh mesh, float location, Color color)
    {
        foreach (var across in (ReadOnlySpan<float>)[0, 1])
        {
            Vector2 point = IsHorizontal ? new(location, across) : new(across, location);
            // A location outside 0 to 1 puts the edge beyond the rectangle, while its sprite
            // coordinate stops at the border.
            var uv = GetAbsoluteUvFromRelated(Vector2.Clamp(point, Vector2.Zero, Vector2.One));
            mesh.AddVertex(UiRect.Rect.PointAt(point), color * Color, uv);
        }

        return mesh.VertexCount - 2;
    }
}
