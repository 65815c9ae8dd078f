using VeltoTools.Loggers;

namespace VeltoTools.Addressable;

/// <summary>The settings of the asset delivery service.</summary>
public sealed class AddressableServiceConfig
{
    /// <summary>When false, queries answer that nothing is available, and downloads and loads are refused.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether start-up asks the server for a newer catalogue.</summary>
    public bool PerformCatalogUpdates { get; set; }

    /// <summary>Where the service logs; nowhere while this is empty.</summary>
    public List<ILogger> Loggers { get; } = [];

    /// <summary>The policy of a download whose caller gives none. Without either, a download is tried once.</summary>
    public IOperationPolicy? DefaultPolicy { get; set; }

    /// <summary>Makes the download operations, in place of the default factory.</summary>
    public IOperationsFactory? OperationsFactory { get; set; }
}
