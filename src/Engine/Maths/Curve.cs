namespace Engine;

/// <summary>A value at a time, with the slopes on which a <see cref="Curve"/> arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A smooth function through keys, level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Straight { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));

    /// <summary>An S from (0, 0) to (1, 1).</summary>
    public static Curve Smooth { get; } = new(new(0, 0), new(1, 1));

    public float ValueAt(float time)
    {
        if (_keys.Length == 0)
            return 0;

        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, Scalar.Smooth(t)) + span * t * rest * (rest * from.SlopeOut - t * to.SlopeIn);
    }
}
