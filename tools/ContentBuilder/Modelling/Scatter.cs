namespace ContentBuilder.Modelling;

/// <summary>Irregularity without state: the same seed always gives the same number.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 to 1.</summary>
    public static double Unit(int seed)
    {
        var bits = unchecked(((uint)seed + 0x9E3779B9) * 0x85EBCA6B);
        bits = unchecked((bits ^ (bits >> 15)) * 0xC2B2AE35);
        bits = unchecked((bits ^ (bits >> 13)) * 0x27D4EB2F);
        return (bits ^ (bits >> 16)) / (double)uint.MaxValue;
    }

    /// <summary>A number from -1 to 1.</summary>
    public static double Signed(int seed) => Unit(seed) * 2 - 1;

    public static double Between(double low, double high, int seed) => double.Lerp(low, high, Unit(seed));

    /// <summary>A smooth field from about -1 to 1 whose hills are about one unit across.</summary>
    public static float Waves(Vector3 point, int seed)
    {
        var sum = 0f;
        for (var wave = 0; wave < 5; wave++)
        {
            var key = seed * 31 + wave * 4;
            var direction = Vector3.Normalize(new((float)Signed(key), (float)Signed(key + 1), (float)Signed(key + 2)));
            sum += MathF.Sin(Vector3.Dot(point, direction) * (2.2f + wave * 0.4f) + (float)Unit(key + 3) * MathF.Tau);
        }

        return sum / 3;
    }
}
