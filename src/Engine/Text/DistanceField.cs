namespace Engine.UI;

/// <summary>Turns an anti-aliased shape into distances from its edge, which stay sharp at any magnification.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>The distance in pixels of every pixel from the edge; positive inside.</summary>
    public static float[] Of(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var toShape = new float[coverage.Length];
        var toOutside = new float[coverage.Length];
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel says where within it the edge lies.
            var inside = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : inside < 0 ? inside * inside : 0;
            toOutside[i] = coverage[i] == 255 ? Far : inside > 0 ? inside * inside : 0;
        }

        Spread(toShape, width, height);
        Spread(toOutside, width, height);
        for (var i = 0; i < coverage.Length; i++)
            toOutside[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toShape[i]);

        return toOutside;
    }

    private static void Spread(float[] squares, int width, int height)
    {
        for (var x = 0; x < width; x++)
            SpreadLine(squares.AsSpan(x), width, height);

        for (var y = 0; y < height; y++)
            SpreadLine(squares.AsSpan(y * width), 1, width);
    }

    /// <summary>Replaces each squared distance of a line by the lower envelope of the parabolas that stand on them all.</summary>
    private static void SpreadLine(Span<float> squares, int stride, int length)
    {
        Span<(int Place, float Height, float From)> envelope = stackalloc (int, float, float)[length];
        var count = 0;
        for (var place = 0; place < length; place++)
        {
            var height = squares[place * stride];
            if (height >= Far)
                continue;

            var from = float.MinValue;
            while (count > 0)
            {
                var last = envelope[count - 1];
                from = (height - last.Height + place * place - last.Place * last.Place) / (2 * (place - last.Place));
                if (from > last.From)
                    break;

                count--;
            }

            envelope[count++] = (place, height, from);
        }

        for (int place = 0, k = 0; count > 0 && place < length; place++)
        {
            while (k + 1 < count && envelope[k + 1].From < place)
                k++;

            var apart = place - envelope[k].Place;
            squares[place * stride] = envelope[k].Height + apart * apart;
        }
    }
}
