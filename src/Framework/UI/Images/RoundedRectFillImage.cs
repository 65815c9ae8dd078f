/*
 * Builds the bar from up to three sections side by side: a rounded left cap, a plain middle and a
 * right cap. Where the fill ends decides which are added and where the last is cut. Texture
 * coordinates are cut in the same proportion, so the rounding is cropped and not squeezed.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A rounded bar that fills from left to right, cut off straight where the fill ends.</summary>
public sealed class RoundedRectFillImage : BaseSpriteImage
{
    public float Radius { get; set => Change(ref field, MathF.Max(0, value)); } = 40;

    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>
    /// Vertices 0 to 3 are the bottom quad, 4 to 7 the top one; the middle six indices span the
    /// band between them.
    /// </summary>
    private static ReadOnlySpan<int> SectionTriangles => [0, 1, 3, 2, 3, 1, 1, 4, 7, 7, 2, 1, 4, 5, 6, 6, 7, 4];

    public Tween AnimateFillAmount(float endValue, float duration) =>
        Tween.To(() => FillAmount, value => FillAmount = value, Scalar.Clamp01(endValue), duration).BoundTo(this);

    protected override void BuildMesh(UiMesh mesh)
    {
        var rect = UiRect.Rect;
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        var end = rect.Left + rect.Width * FillAmount;
        var (middleStart, middleEnd) = (rect.Left + radius, rect.Right - radius);

        // With a radius of 20 and a fill ending 5 past the left edge, the share is 0.25 and the
        // cap stops at u 0.125.
        var capShare = end < middleStart ? Scalar.Fraction(rect.Left, middleStart, end) : 1;
        AddSection(rect.Left, MathF.Min(end, middleStart), 0, capShare / 2, isCap: true);
        if (end > middleStart)
            AddSection(middleStart, MathF.Min(end, middleEnd), 0.5f, 0.5f, isCap: false);

        if (end > middleEnd)
            AddSection(middleEnd, end, 0.5f, 0.5f + Scalar.Fraction(middleEnd, rect.Right, end) / 2, isCap: true);

        void AddSection(float left, float right, float leftU, float rightU, bool isCap)
        {
            // Must precede the quads, while the vertex count is still the index of this section's
            // first vertex.
            mesh.AddTriangles(SectionTriangles, mesh.VertexCount);
            AddQuad(rect.Bottom, rect.Bottom + radius, isCap ? 0 : 0.5f, 0.5f);
            AddQuad(rect.Top - radius, rect.Top, 0.5f, isCap ? 1 : 0.5f);

            void AddQuad(float bottom, float top, float bottomV, float topV)
            {
                AddVertex(mesh, new(left, bottom), new(leftU, bottomV));
                AddVertex(mesh, new(left, top), new(leftU, topV));
                AddVertex(mesh, new(right, top), new(rightU, topV));
                AddVertex(mesh, new(right, bottom), new(rightU, bottomV));
            }
        }
    }
}
