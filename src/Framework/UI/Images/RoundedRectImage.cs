using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A rounded rectangle of any size and radius, whose corners are the four quarters of a round sprite.</summary>
public sealed class RoundedRectImage : RoundedCornersImage
{
    /// <summary>The same as <see cref="RoundedCornersImage.RightTopRadius"/>.</summary>
    public float RigthTopRadius
    {
        get => RightTopRadius;
        set => RightTopRadius = value;
    }

    // Each row is a corner and the edge after it, anticlockwise; the last is the centre.
    private static ReadOnlySpan<int> Triangles =>
    [
        0, 1, 3, 2, 3, 1, 3, 2, 4, 5, 4, 2,
        7, 4, 6, 5, 6, 4, 6, 5, 8, 11, 6, 8,
        10, 11, 9, 8, 9, 11, 9, 8, 14, 15, 14, 8,
        13, 14, 12, 15, 12, 14, 1, 12, 2, 15, 2, 12,
        2, 15, 5, 8, 5, 15,
    ];

    protected override void BuildMesh(UiMesh mesh)
    {
        var rect = UiRect.Rect;
        var radii = FitRadii();
        AddCorner(new(0, 0), radii.LeftBottom);
        AddCorner(new(1, 0), radii.RightBottom);
        AddCorner(new(1, 1), radii.RightTop);
        AddCorner(new(0, 1), radii.LeftTop);
        mesh.AddTriangles(Triangles);

        void AddCorner(Vector2 corner, float radius)
        {
            var min = rect.PointAt(corner) - corner * radius;
            foreach (var point in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
                AddVertex(mesh, min + point * radius, (corner + point) / 2);
        }
    }
}
