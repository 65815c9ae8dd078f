namespace Tolvo;

/// <summary>A short history of timed values and the mean acceleration over it.</summary>
/// <param name="speedBetween">The speed of a change from one value to another over some seconds.</param>
internal sealed class AccelerationSampler<T>(Func<T, T, float, Vector3> speedBetween)
{
    private const int FewestSamples = 3;

    private (T Value, double Time)[]? _history;
    private long _taken;

    public bool Sample(T value, double time, int samples, out Vector3 acceleration)
    {
        acceleration = Vector3.Zero;
        samples = Math.Max(samples, FewestSamples);
        _history ??= new (T, double)[samples];
        Array.Copy(_history, 1, _history, 0, _history.Length - 1);
        _history[^1] = (value, time);
        if (++_taken < Math.Max(samples, _history.Length))
            return false;

        for (var i = 1; i < _history.Length; i++)
        {
            if (_history[i].Time <= _history[i - 1].Time)
                return false;
        }

        var (first, last) = (Interval(0), Interval(_history.Length - 2));
        acceleration = (last.Speed - first.Speed) / (float)(last.Middle - first.Middle);
        return true;
    }

    // The mean speed between two samples is the speed halfway between them in time.
    private (Vector3 Speed, double Middle) Interval(int index)
    {
        var (from, to) = (_history![index], _history[index + 1]);
        return (speedBetween(from.Value, to.Value, (float)(to.Time - from.Time)), (from.Time + to.Time) / 2);
    }
}
