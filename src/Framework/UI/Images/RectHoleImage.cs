using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Covers its rectangle but for a hole. The band round the hole runs from the sprite's edge to its centre.</summary>
public sealed class RectHoleImage : BaseSpriteImage
{
    /// <summary>The area to leave open, in the image's own space.</summary>
    public Rect FocusedRect { get; set => Change(ref field, value); }

    /// <summary>The width of the soft band outside the focused rectangle.</summary>
    public float Margin { get; set => Change(ref field, value); } = 100;

    /// <summary>How far the soft band reaches into the focused rectangle.</summary>
    public float Padding { get; set => Change(ref field, value); }

    /// <summary>Draws the hole in from the whole image (0) to the focused rectangle (1).</summary>
    public float RectLerp { get; set => Change(ref field, value); } = 1;

    public Vector2 FocusedRectCenter
    {
        get => FocusedRect.Center;
        set => FocusedRect = Rect.Around(value, FocusedRect.Size);
    }

    /// <summary>Setting it keeps the bottom left corner in place.</summary>
    public Vector2 FocusedRectSize
    {
        get => FocusedRect.Size;
        set => FocusedRect = new(FocusedRect.Min, value);
    }

    public Rect PaddingRect => FocusedRect.Grow(-Padding);

    public Rect MarnigRect => FocusedRect.Grow(Margin);

    public Tween DoLerpRect(float value, float duration) => Tween.To(() => RectLerp, lerp => RectLerp = lerp, value, duration);

    protected override void BuildMesh(UiMesh mesh)
    {
        var (whole, lerp) = (UiRect.Rect, Scalar.Clamp01(RectLerp));
        var frame = new Rect(Vector2.Lerp(whole.Min, FocusedRect.Min, lerp), Vector2.Lerp(whole.Size, FocusedRect.Size, lerp));
        var (band, hole) = (frame.Grow(Margin), frame.Grow(-MathF.Min(Padding, MathF.Min(frame.Width, frame.Height) / 2)));
        var uvRect = GetOuterUvRect(fixBounds: true);

        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            var (outer, inner) = (band.PointAt(corner), hole.PointAt(corner));
            Add(whole.PointAt(corner), corner);
            Add(outer, corner);
            Add(inner, new(0.5f));

            // Where the hole's two edges, drawn on, meet the outside of the band.
            var (first, second) = corner == Vector2.UnitY ? (Axis.Vertical, Axis.Horizontal) : (Axis.Horizontal, Axis.Vertical);
            Add(outer.With(first, inner.Along(first)), corner.With(first, 0.5f));
            Add(outer.With(second, inner.Along(second)), corner.With(second, 0.5f));
        }

        AddSide(mesh, [0, 1, 2, 3], [15, 16, 17, 18]);
        AddSide(mesh, [15, 16, 17, 19], [10, 11, 12, 14]);
        AddSide(mesh, [10, 11, 12, 13], [5, 6, 7, 9]);
        AddSide(mesh, [5, 6, 7, 8], [0, 1, 2, 4]);

        void Add(Vector2 position, Vector2 uv) => mesh.AddVertex(position, Color, GetAbsoluteUvFromRelated(uvRect, uv));
    }

    /// <summary>An end is the corners of the image, the band and the hole, then the band's point facing the hole.</summary>
    private static void AddSide(UiMesh mesh, ReadOnlySpan<int> a, ReadOnlySpan<int> b) => mesh.AddTriangles(
    [
        a[0], b[1], a[1], b[1], a[0], b[0],
        a[1], a[3], a[2], b[1], b[2], b[3],
        a[3], b[2], a[2], b[2], a[3], b[3],
    ]);
}
