/*
 * Blends the gradients of the four grid corners around a point; each gradient comes from a hash of
 * its corner, so equal inputs give equal noise without stored state.
 */
namespace Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Perlin noise at a point of the plane, from 0 to 1.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var above = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // With unit gradients the blend stays within ±0.707, which the division brings to ±0.5. At
        // a grid corner it is 0, so the result is 0.5.
        return Scalar.Clamp01(0.5f + float.Lerp(below, above, Fade(dy)) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Slope and curvature are 0 at both ends, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = unchecked((uint)(column * 374761393 + row * 668265263));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        var (sine, cosine) = MathF.SinCos(((hash ^ hash >> 16) & 1023) * MathF.Tau / 1024);
        return cosine * dx + sine * dy;
    }
}
