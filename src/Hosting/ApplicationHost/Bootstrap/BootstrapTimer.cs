namespace Kelvor.ApplicationHost;

/// <summary>Adds up the real time between each start and the next stop.</summary>
public sealed class BootstrapTimer
{
    private double _counted;
    private double? _runningSince;

    public TimeSpan Elapsed => TimeSpan.FromSeconds(_counted + (Clock.RealTime - _runningSince ?? 0));

    public void Start() => _runningSince ??= Clock.RealTime;

    public void Stop()
    {
        _counted += Clock.RealTime - _runningSince ?? 0;
        _runningSince = null;
    }
}
