namespace VeltoTools;

public static partial class TweenPresets
{
    // One cycle swings out to one side, back, out to the other side and back.
    private static readonly (float Side, Ease Ease)[] SwingCycle =
        [(1, Ease.OutSine), (0, Ease.InSine), (-1, Ease.OutSine), (0, Ease.InSine)];

    /// <summary>Rocks by <paramref name="value"/> degrees for ever; unscaled, tagged with the transform.</summary>
    /// <param name="speed">The seconds of each quarter of a cycle.</param>
    public static TweenSequence ShakeInfinite(Transform target, float value, float speed) =>
        ShakeLoops(target, value, speed, speed, loops: 1, startingLerp: 1).Forever().Unscaled();

    /// <summary>Pulses between the scales 1 ± <paramref name="value"/> for ever; unscaled, tagged with the transform.</summary>
    /// <param name="speed">The seconds of each quarter of a cycle.</param>
    public static TweenSequence BounceInfinite(Transform target, float value, float speed) =>
        BounceLoops(target, value, speed, speed, loops: 1, startingLerp: 1).Forever().Unscaled();

    /// <summary>Blinks for ever, in and out in <paramref name="speed"/> seconds each; tagged with the graphic.</summary>
    public static TweenSequence FadeInfinite(FadeTarget target, float speed) =>
        Tween.Sequence()
            .Add(target.FadeTo(1, speed).Eased(Ease.OutSine))
            .Add(target.FadeTo(0, speed).Eased(Ease.InSine))
            .Forever()
            .Tagged(target.Id);

    /// <summary>Rocks with swings that grow wider and longer; tagged with the transform.</summary>
    /// <param name="startingLerp">How far along that growth the first swing is, from 0 to 1.</param>
    public static TweenSequence ShakeLoops(
        Transform target, float value, float minSpeed, float maxSpeed, int loops, float startingLerp = 0) =>
        GrowingSwings(
            (reach, seconds) => target.TweenRotation(new Vector3(0, 0, reach * value), seconds),
            minSpeed, maxSpeed, loops, startingLerp).Tagged(target);

    /// <summary>Pulses with swings that grow wider and longer; tagged with the transform.</summary>
    /// <param name="startingLerp">How far along that growth the first swing is, from 0 to 1.</param>
    public static TweenSequence BounceLoops(
        Transform target, float value, float minSpeed, float maxSpeed, int loops, float startingLerp = 0) =>
        GrowingSwings((reach, seconds) => target.TweenScale(1 + reach * value, seconds), minSpeed, maxSpeed, loops, startingLerp)
            .Tagged(target);

    private static TweenSequence GrowingSwings(
        Func<float, float, Tween> swingTo, float minSpeed, float maxSpeed, int loops, float startingLerp)
    {
        var sequence = Tween.Sequence();
        var start = Scalar.Clamp01(startingLerp);
        var steps = loops * SwingCycle.Length;
        for (var step = 0; step < steps; step++)
        {
            var (loop, quarter) = Math.DivRem(step, SwingCycle.Length);
            var (side, ease) = SwingCycle[quarter];
            var amplitude = float.Lerp(start, 1, (float)loop / loops);
            var seconds = Scalar.Mix(minSpeed, maxSpeed, float.Lerp(start, 1, (float)step / steps));
            sequence.Add(swingTo(side * amplitude, seconds).Eased(ease));
        }

        return sequence;
    }
}
