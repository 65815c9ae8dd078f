namespace Kelvor.ApplicationHost;

/// <summary>How long the start-up took, in all and for each named service.</summary>
public sealed class BootstrapTimeReport
{
    private readonly Dictionary<string, BootstrapTimer> _serviceTimers = [];

    /// <summary>From the start of the application to the end of the host's run.</summary>
    public TimeSpan TotalTime { get; private set; }

    /// <summary>The time of all steps under each service name; filled by <see cref="Stop"/>.</summary>
    public IReadOnlyDictionary<string, TimeSpan> Services { get; private set; } = new Dictionary<string, TimeSpan>();

    public void Start() => _serviceTimers.Clear();

    /// <summary>The timer that all steps of this name share; none for a step without a name.</summary>
    public BootstrapTimer? GetServiceTimer(string? serviceName)
    {
        if (string.IsNullOrEmpty(serviceName))
            return null;

        if (!_serviceTimers.TryGetValue(serviceName, out var timer))
            _serviceTimers[serviceName] = timer = new BootstrapTimer();

        return timer;
    }

    public void Stop()
    {
        TotalTime = TimeSpan.FromSeconds(Clock.RealTime);
        Services = _serviceTimers.ToDictionary(service => service.Key, service => service.Value.Elapsed);
    }
}
