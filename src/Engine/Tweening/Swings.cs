/*
 * Turns a strength or offset, a duration and a swing rate into the legs that an OffsetTween plays
 * in order. Both builders size their array with Count and give the last leg a zero offset, so the
 * value ends where it began. Leg durations add up to the requested duration.
 */
namespace Engine;

/// <summary>Lays out the legs of shakes and punches.</summary>
public static class Swings
{
    /// <summary>How many legs fit into a duration; at least one out and one back.</summary>
    public static int Count(float duration, int vibrato)
    {
        // In double, a huge product still counts as finite; 0.25 s at 10 gives 2.5, cut to 2 legs.
        var count = (double)duration * vibrato;
        return double.IsFinite(count) && count >= 2 ? (int)count : 2;
    }

    /// <summary>The seconds of one of <paramref name="count"/> legs whose durations grow as 1, 2, 3 and so on.</summary>
    public static float SlowingDuration(int index, int count, float total) => total * (index + 1) / (count * (count + 1f) / 2);

    internal static TweenLeg[] Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var legs = new TweenLeg[Count(duration, vibrato)];
        var spread = float.DegreesToRadians(randomness);
        var angle = Chance.Between(0, MathF.Tau);
        for (var i = 0; i < legs.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(angle);
            // Without z strength the tilt is 0, so breadth is 1 and x keeps its full swing.
            var (depth, breadth) = MathF.SinCos(strength.Z == 0 ? 0 : Chance.Between(-spread, spread));
            var reach = i == legs.Length - 1 ? 0 : fadeOut ? Fade(i, legs.Length) : 1;
            var seconds = fadeOut ? SlowingDuration(i, legs.Length, duration) : duration / legs.Length;
            legs[i] = new TweenLeg(new Vector3(cos * breadth, sin, cos * depth) * strength * reach, seconds);
            // Half a turn reverses the swing; zero randomness keeps it on one line.
            angle += MathF.PI + Chance.Between(-spread, spread);
        }

        return legs;
    }

    internal static TweenLeg[] Punch(Vector3 offset, float duration, int vibrato, float elasticity)
    {
        var legs = new TweenLeg[Count(duration, vibrato)];
        for (var i = 0; i < legs.Length; i++)
        {
            // Five legs at elasticity 0.5 reach 1, -0.4, 0.6, -0.2 and 0 times the offset.
            var side = i == legs.Length - 1 ? 0 : i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1);
            legs[i] = new TweenLeg(offset * side * Fade(i, legs.Length), SlowingDuration(i, legs.Length, duration));
        }

        return legs;
    }

    /// <summary>
    /// The last index still yields 1/count, so callers zero that leg themselves.
    /// </summary>
    private static float Fade(int index, int count) => 1 - (float)index / count;
}
