/*
 * Draws one quad whose four corners each get a blend of the two colours, leaving the renderer to
 * interpolate between them. Setting a property rebuilds the mesh only if the stored value changed.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A rectangle that blends two colours along a direction. Its own colour plays no part.</summary>
public sealed class LinearSimpleGradientImage : BaseSpriteImage
{
    public Vector2 GradientDirection { get; set => InvalidateMeshIf(Tolerant.Store(ref field, value)); } = Vector2.UnitX;

    public Color GradientColorOne { get; set => InvalidateMeshIf(Tolerant.Store(ref field, value)); } = Color.White;

    public Color GradientColorTwo { get; set => InvalidateMeshIf(Tolerant.Store(ref field, value)); } = Color.White.WithAlpha(0);

    protected override void BuildMesh(UiMesh mesh)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            // The corner's projection on the direction is the share of the second colour: (0.5,
            // 0.5) gives 0, 0.5, 1 and 0.5 in corner order.
            var color = Blend(GradientColorOne, GradientColorTwo, Scalar.Clamp01(Vector2.Dot(corner, GradientDirection)));
            mesh.AddVertex(UiRect.Rect.PointAt(corner), color, GetAbsoluteUvFromRelated(corner));
        }

        mesh.AddTriangles([0, 1, 2, 2, 3, 0]);
    }

    private static Color Blend(PackedColor one, PackedColor two, float amount)
    {
        return new PackedColor(Mix(one.R, two.R), Mix(one.G, two.G), Mix(one.B, two.B), Mix(one.A, two.A)).Unpack();

        // The cast drops the fraction: halfway from 255 to 0 is 127.
        byte Mix(byte from, byte to) => (byte)(from + (to - from) * amount);
    }
}
