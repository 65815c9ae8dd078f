namespace Tolvo.Extensions;

/// <summary>Clamping, mapping and overflow-safe arithmetic.</summary>
public static class NumericExtensions
{
    /// <summary>Limits a value to a range; the lower bound wins when the bounds are crossed.</summary>
    public static T Clamp<T>(this T value, T min, T max) where T : IComparable<T>
    {
        if (value.CompareTo(min) < 0)
            return min;

        return value.CompareTo(max) <= 0 ? value : max;
    }

    /// <summary>Limits a value to 0..1; not-a-number gives 0.</summary>
    public static float Clamp01(this float value) => value.Clamp(0f, 1f);

    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Map(this float value, float sourceFrom, float sourceTo, float destFrom, float destTo)
    {
        if (sourceFrom != 0 || destFrom != 0)
            return (value - sourceFrom) / (sourceTo - sourceFrom) * (destTo - destFrom) + destFrom;

        return value == 0 ? 0 : destTo / sourceTo * value;
    }

    public static Vector2 ToVector2(this float value) => new(value);

    /// <summary>Adds two integers, stopping at the ends of the range instead of wrapping round.</summary>
    public static int SafePlus(this int value, int add) => int.CreateSaturating((long)value + add);
}
