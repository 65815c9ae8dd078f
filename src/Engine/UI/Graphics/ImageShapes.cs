namespace Engine.UI;

/// <summary>The meshes of sliced and partly filled pictures.</summary>
internal static class ImageShapes
{
    /// <summary>Adds up to nine quads, cut down to the shown part. The border holds left, bottom, right and top.</summary>
    public static void AddSlices(
        this UiMesh mesh, Rect rect, Vector4 border, Vector4 outer, Vector4 inner, Color color, Rect shown)
    {
        // A picture that does not fit shrinks alike on both axes, so that round corners stay round. Its middle is never
        // squeezed more than its border, or that band would be drawn from a coarser mip and nick the outline.
        var width = WholeLength(border.X + border.Z, outer.Z - outer.X, inner.Z - inner.X);
        var height = WholeLength(border.Y + border.W, outer.W - outer.Y, inner.W - inner.Y);
        border /= MathF.Max(1, MathF.Max(width / rect.Width, height / rect.Height));

        ReadOnlySpan<float> xs = [rect.Left, rect.Left + border.X, rect.Right - border.Z, rect.Right];
        ReadOnlySpan<float> ys = [rect.Bottom, rect.Bottom + border.Y, rect.Top - border.W, rect.Top];
        ReadOnlySpan<float> us = [outer.X, inner.X, inner.Z, outer.Z];
        ReadOnlySpan<float> vs = [outer.Y, inner.Y, inner.W, outer.W];
        for (var row = 0; row < 3; row++)
        {
            var (bottom, top, vMin, vMax) = Cut(ys[row..], vs[row..], shown.Bottom, shown.Top);
            for (var column = 0; column < 3 && top > bottom; column++)
            {
                // The corners go in as they are: a rectangle's far edge is a sum, and its rounding would open seams.
                var (left, right, uMin, uMax) = Cut(xs[column..], us[column..], shown.Left, shown.Right);
                ReadOnlySpan<Vector2> corners = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
                if (right > left)
                    mesh.AddQuad(corners, new(uMin, vMin, uMax, vMax), color);
            }
        }
    }

    /// <summary>Adds the part of a rectangle that a hand sweeps from twelve; positive turns go clockwise.</summary>
    public static void AddSweep(this UiMesh mesh, Rect rect, Vector4 uv, Color color, float turns)
    {
        const float Eighth = 0.125f;
        var centre = AddPoint(Vector2.Zero);
        var previous = AddPoint(Vector2.UnitY);
        for (var swept = 0f; swept < MathF.Abs(turns); swept += Eighth)
        {
            var (x, y) = MathF.SinCos(MathF.CopySign(MathF.Min(swept + Eighth, MathF.Abs(turns)), turns) * MathF.Tau);
            var next = AddPoint(new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            mesh.AddTriangle(centre, previous, next);
            previous = next;
        }

        int AddPoint(Vector2 fromCentre)
        {
            var fraction = (fromCentre + Vector2.One) / 2;
            return mesh.AddVertex(rect.PointAt(fraction), color, Vector2.Lerp(new(uv.X, uv.Y), new(uv.Z, uv.W), fraction));
        }
    }

    /// <summary>The length of the picture along an axis at the scale of its border; zero without a border.</summary>
    private static float WholeLength(float borders, float outerSpan, float innerSpan) =>
        borders > 0 ? borders * outerSpan / (outerSpan - innerSpan) : 0;

    private static (float From, float To, float UvFrom, float UvTo) Cut(
        ReadOnlySpan<float> edges, ReadOnlySpan<float> uvs, float min, float max)
    {
        var (from, to) = (MathF.Max(edges[0], min), MathF.Min(edges[1], max));
        return (from, to,
            float.Lerp(uvs[0], uvs[1], Scalar.Fraction(edges[0], edges[1], from)),
            float.Lerp(uvs[0], uvs[1], Scalar.Fraction(edges[0], edges[1], to)));
    }
}
