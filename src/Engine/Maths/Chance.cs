namespace Engine;

#pragma warning disable RS0030 // The one place where random numbers are made.

/// <summary>Random values, seeded by the platform so that a headless run repeats.</summary>
public static class Chance
{
    private const string FileNameLetters = "abcdefghijklmnopqrstuvwxyz012345";

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator => Runtime.Current.Get<Source>().Generator;

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>; <paramref name="min"/> when
    /// there is none.
    /// </summary>
    public static int Between(int min, int end) => end <= min ? min : Generator.Next(min, end);

    /// <summary>A point inside the circle of radius 1.</summary>
    public static Vector2 InCircle()
    {
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value);
    }

    /// <summary>A unit vector; all directions are equally likely.</summary>
    public static Vector3 Direction()
    {
        var z = Between(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        return new(new Vector2(cosine, sine) * MathF.Sqrt(1 - z * z), z);
    }

    /// <summary>A point inside the ball of radius 1.</summary>
    public static Vector3 InBall() => Direction() * MathF.Cbrt(Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Generator.NextBytes(bytes);
        return new(bytes);
    }

    /// <summary>Eight characters, a dot and three characters.</summary>
    public static string FileName() => Generator.GetString(FileNameLetters, 11).Insert(8, ".");

    private sealed class Source : EngineSystem
    {
        public Random Generator { get; } = new(Runtime.Current.Platform.Seed);
    }
}
