namespace Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class CurvedPath
{
    private readonly Vector3[] _points;
    private readonly int _samplesPerLeg;

    // The distance travelled at each sample.
    private readonly float[] _distances;

    public CurvedPath(Vector3[] points, int samplesPerLeg)
    {
        _points = points;
        _samplesPerLeg = Math.Max(samplesPerLeg, 1);
        _distances = new float[(points.Length - 1) * _samplesPerLeg + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at a fraction of the whole length; the path ends at its first and last points.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = fraction * _distances[^1];
        if (distance <= 0)
            return _points[0];
        if (distance >= _distances[^1])
            return _points[^1];

        var next = 1;
        while (_distances[next] < distance)
            next++;
        return AtSample(next - (_distances[next] - distance) / (_distances[next] - _distances[next - 1]));
    }

    private Vector3 AtSample(float sample)
    {
        var leg = Math.Min((int)(sample / _samplesPerLeg), _points.Length - 2);
        var u = sample / _samplesPerLeg - leg;
        var (from, to) = (_points[leg], _points[leg + 1]);

        // Beyond its ends the path is taken to go straight on.
        var before = leg > 0 ? _points[leg - 1] : 2 * from - to;
        var after = leg + 2 < _points.Length ? _points[leg + 2] : 2 * to - from;
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + (to - before + (square + cube * u) * u) * u / 2;
    }
}
