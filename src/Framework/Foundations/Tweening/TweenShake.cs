namespace VeltoTools;

/// <summary>Shakes whose swings grow wider and slower, where an ordinary shake dies away.</summary>
public static class TweenShake
{
    /// <summary>Shakes the local position; none, with a warning, for a duration of 0 or less.</summary>
    /// <param name="snapping">Whether positions are rounded to whole numbers.</param>
    public static Tween? BuildUpShakePosition(
        Transform target, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool snapping = false)
    {
        if (duration <= 0)
        {
            Log.Warning("The duration of a shake can't be 0, so no tween is created.");
            return null;
        }

        return BuildUpShake(() => target.LocalPosition, Move, duration, strength, vibrato, randomness, ignoreZAxis: false)
            .BoundTo(target);

        void Move(Vector3 position) => target.LocalPosition = snapping ? Vector3.Round(position) : position;
    }

    /// <summary>Shakes a value equally far in every direction.</summary>
    public static Tween BuildUpShake(
        Func<Vector3> getter, Action<Vector3> setter, float duration,
        float strength = 3, int vibrato = 10, float randomness = 90, bool ignoreZAxis = true) =>
        BuildUpShake(getter, setter, duration, new Vector3(strength), vibrato, randomness, ignoreZAxis, vectorBased: false);

    /// <summary>Shakes a value, favouring the axes on which <paramref name="strength"/> is large.</summary>
    public static Tween BuildUpShake(
        Func<Vector3> getter, Action<Vector3> setter, float duration,
        Vector3 strength, int vibrato = 10, float randomness = 90) =>
        BuildUpShake(getter, setter, duration, strength, vibrato, randomness, ignoreZAxis: false, vectorBased: true);

    /// <summary>Shakes a value about where it stands when the tween begins, and leaves it there.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">By how many degrees a swing may stray from the opposite of the one before.</param>
    /// <param name="vectorBased">Whether all of <paramref name="strength"/> counts, or only its x.</param>
    public static Tween BuildUpShake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool ignoreZAxis, bool vectorBased)
    {
        var legs = new TweenLeg[Swings.Count(duration, vibrato)];
        var growth = (vectorBased ? strength.Length() : strength.X) / legs.Length;
        var angle = Chance.Between(0f, 360f);
        for (var i = 0; i < legs.Length; i++)
        {
            var offset = i < legs.Length - 1 ? Swing(i, magnitude: growth * (i + 1)) : Vector3.Zero;
            legs[i] = new TweenLeg(offset, Swings.SlowingDuration(i, legs.Length, duration));
        }

        return Tween.Through(getter, setter, legs);

        Vector3 Swing(int index, float magnitude)
        {
            if (index > 0)
                angle += Chance.Between(-randomness, randomness) - 180;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var point = new Vector3(cos, sin, 0) * magnitude;
            if (vectorBased || !ignoreZAxis)
                point = Rotations.About(Vector3.UnitY, Chance.Between(-randomness, randomness)).Turn(point);
            if (!vectorBased)
                return point;

            for (var axis = 0; axis < 3; axis++)
                point[axis] = Shorten(point, strength[axis])[axis];
            strength = Shorten(strength, magnitude + growth);
            return point.Direction * magnitude;
        }
    }

    private static Vector3 Shorten(Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Direction * length : vector;
}
