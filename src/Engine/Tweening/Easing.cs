namespace Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // The classic constant that makes a "back" ease overshoot by a tenth.
    private const float Overshoot = 1.70158f;
    private const int FormsPerFamily = 3;

    // The "in" form of each family, in the order of the enumeration. The other two forms are mirrored from it.
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t * 10 - 10.75f) * MathF.Tau / 3),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>How much of a change is done at time <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        return ease switch
        {
            Ease.Linear => t,
            >= Ease.InSine and <= Ease.InOutBounce => FromFamily(ease - Ease.InSine, t),
            Ease.Flash => Flash(Ease.Linear, t),
            Ease.InFlash => Flash(Ease.InSine, t),
            Ease.OutFlash => Flash(Ease.OutSine, t),
            Ease.InOutFlash => Flash(Ease.InOutSine, t),
            _ => Ease.OutQuad.Evaluate(t),
        };
    }

    private static float FromFamily(int index, float t)
    {
        var easeIn = Families[index / FormsPerFamily];
        return (index % FormsPerFamily) switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    private static float Flash(Ease sweep, float t) => (t * 3) switch
    {
        < 1 and var up => sweep.Evaluate(up),
        < 2 and var down => 1 - sweep.Evaluate(down - 1),
        var upAgain => sweep.Evaluate(upAgain - 2),
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, level) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (time - apex) * (time - apex) + level;
    }
}
