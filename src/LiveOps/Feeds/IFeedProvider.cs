namespace VeltoTools.Feeds;

/// <summary>The life of a source of letters or offers. The service calls its providers in the order of its list.</summary>
public interface IFeedProvider<in TServiceData>
{
    /// <summary>Names the provider in logs, and is the key of its stored data.</summary>
    string Id { get; }

    /// <summary>Called once, while the service is being configured.</summary>
    Task ConfigureAsync(TServiceData serviceData, CancellationToken token);

    /// <summary>Called once, when the service starts.</summary>
    Task RunAsync(CancellationToken token);

    /// <summary>Forgets what is kept on this device; the record given is a new, empty one.</summary>
    void ResetLocalState(TServiceData serviceData);

    Task ResetRemoteStateAsync(CancellationToken token);
}
