namespace VeltoTools;

/// <summary>Ready-made animations. Those that start from a fixed state take it at the call, even when they are delayed.</summary>
public static partial class TweenPresets
{
    private const float TinyScale = 0.1f;

    /// <summary>
    /// Scales to <paramref name="maxScale"/> and then to <paramref name="initialScale"/>; tagged with the transform.
    /// </summary>
    public static TweenSequence BounceSimple(
        Transform obj, Vector3 maxScale, Vector3 initialScale, float duration, float delay = 0) =>
        Tween.Sequence()
            .Pause(delay)
            .Add(obj.TweenScale(maxScale, duration / 2))
            .Add(obj.TweenScale(initialScale, duration / 2))
            .Tagged(obj);

    /// <summary>Scales to <paramref name="maxScale"/> and then to 1; tagged with the transform.</summary>
    public static TweenSequence BounceSimple(Transform obj, Vector3 maxScale, float duration, float delay = 0) =>
        BounceSimple(obj, maxScale, Vector3.One, duration, delay);

    /// <inheritdoc cref="BounceSimple(Transform, Vector3, Vector3, float, float)"/>
    public static TweenSequence BounceSimple(
        Transform obj, float maxScale, Vector3 initialScale, float duration, float delay = 0) =>
        BounceSimple(obj, new Vector3(maxScale), initialScale, duration, delay);

    /// <inheritdoc cref="BounceSimple(Transform, Vector3, float, float)"/>
    public static TweenSequence BounceSimple(Transform obj, float maxScale, float duration, float delay = 0) =>
        BounceSimple(obj, new Vector3(maxScale), Vector3.One, duration, delay);

    /// <summary>Pops from a uniform scale over a peak to the present scale; unscaled, tagged with the transform.</summary>
    /// <param name="maxScale">The peak, as a factor on the present scale.</param>
    /// <param name="inPart">The share of the duration that the rise takes.</param>
    public static TweenSequence Bounce(
        Transform transform, float minScale, float maxScale, float duration, float inPart = 0.5f, float delay = 0)
    {
        var rest = transform.LocalScale;
        transform.LocalScale = new Vector3(minScale);
        return Tween.Sequence()
            .Pause(delay)
            .Add(transform.TweenScale(rest * maxScale, duration * inPart).Eased(Ease.InQuad))
            .Add(transform.TweenScale(rest, duration - duration * inPart).Eased(Ease.OutBack))
            .Tagged(transform)
            .Unscaled();
    }

    /// <summary>Flies to a world position along an arc in the x-y plane.</summary>
    /// <param name="arcDirection">Positive bends to the left of the way, negative to the right, 0 to either.</param>
    /// <param name="arcFlexion">How far the arc bends, in world units; 0 draws a small value.</param>
    public static Tween FlyTo(Transform transform, Vector3 endValue, float duration, float arcDirection = 0, float arcFlexion = 0)
    {
        if (arcDirection == 0)
            arcDirection = Chance.Value > 0.5f ? -1 : 1;
        if (arcFlexion == 0)
            arcFlexion = Chance.Between(0.03f, 0.3f);

        var start = transform.Position;
        var way = (endValue - start).XY;
        var side = (new Vector2(-way.Y, way.X) * arcDirection).Direction;
        var middle = new Vector3(start.XY + way / 2 + side * arcFlexion, start.Z);
        return transform.TweenPath([middle, endValue], duration);
    }

    /// <summary>Kills the referenced tween and clears the reference; false when there was none.</summary>
    public static bool TryKill<T>(ref T? tween)
        where T : Tween
    {
        if (tween == null)
            return false;

        tween.Kill();
        tween = null;
        return true;
    }

    /// <summary>Tags both tweens of a pair.</summary>
    public static void SetId(this (Tween First, Tween Second) tuple, object id)
    {
        tuple.First.Tagged(id);
        tuple.Second.Tagged(id);
    }
}
