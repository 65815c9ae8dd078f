namespace Engine;

public abstract partial class Tween
{
    /// <summary>How many tweens are running or waiting; a sequence counts as one.</summary>
    public static int LiveCount => TweenPlayer.Current.LiveCount;

    /// <summary>Tweens a number to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    /// <summary>Tweens a whole number to <paramref name="end"/>, rounding on the way.</summary>
    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        To(get, set, end, duration, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    /// <summary>Tweens a vector to <paramref name="end"/>.</summary>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    /// <summary>Tweens a vector to <paramref name="end"/>.</summary>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    /// <summary>Tweens a rotation to <paramref name="end"/> the shortest way.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        To(get, set, end, duration, static (from, to, t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t)));

    /// <summary>Tweens all four channels of a colour to <paramref name="end"/>.</summary>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, static (from, to, t) => Color.FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t)));

    /// <summary>Tweens any value that <paramref name="blend"/> can mix; an overshooting ease takes it beyond 0..1.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(duration, get, (start, t) => set(t == 0 ? start : t == 1 ? end : blend(start, end, t)));

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="show"/>.</summary>
    public static Tween Over(float duration, Action<float> show) => To(static () => 0f, show, 1f, duration);

    /// <summary>A tween that only takes time: <c>Tween.Delay(2).Then(...)</c> is a delayed call that can be killed.</summary>
    public static Tween Delay(float seconds) => new IdleTween(seconds);

    /// <summary>An empty timeline to fill with tweens, pauses and calls.</summary>
    public static TweenSequence Sequence() => new();

    /// <summary>Moves a point at an even pace along a Catmull-Rom curve through <paramref name="waypoints"/>.</summary>
    public static Tween Along(
        Func<Vector3> get, Action<Vector3> set, IReadOnlyList<Vector3> waypoints, float duration, int samplesPerLeg = 10) =>
        new ValueTween<CurvedPath>(
            duration, () => new CurvedPath([get(), .. waypoints], samplesPerLeg), (path, t) => set(path.PointAt(t)));

    /// <summary>Visits offsets from the start value one after another, easing each leg on its own.</summary>
    public static Tween Through(Func<Vector3> get, Action<Vector3> set, IEnumerable<TweenLeg> legs) =>
        new OffsetTween(get, set, [.. legs]);

    /// <summary>Jitters a value and returns it to where it began.</summary>
    /// <param name="strength">The widest offset on each axis.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">By how many degrees a swing may stray from the opposite of the one before.</param>
    /// <param name="fadeOut">Whether the swings die away.</param>
    public static Tween Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration,
        int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Through(get, set, Swings.Shake(strength, duration, vibrato, randomness, fadeOut));

    /// <summary>Knocks a value by <paramref name="offset"/> and lets it spring back to where it began.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 offset, float duration, int vibrato = 10, float elasticity = 1) =>
        Through(get, set, Swings.Punch(offset, duration, vibrato, elasticity));

    /// <summary>Kills every tween with this tag or target. The steps of a sequence go only with their sequence.</summary>
    public static void KillAll(object? tagOrTarget) => TweenPlayer.Current.ForEach(tagOrTarget, static tween => tween.Kill());

    /// <summary>Takes every tween with this tag or target to its end, as <see cref="Finish"/> does.</summary>
    public static void FinishAll(object? tagOrTarget) => TweenPlayer.Current.ForEach(tagOrTarget, static tween => tween.Finish());

    /// <summary>Whether a tween with this tag or target is running or waiting.</summary>
    public static bool IsAnimating(object? tagOrTarget) => TweenPlayer.Current.Has(tagOrTarget);
}
