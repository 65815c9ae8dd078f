using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>What a provider sees of its service's stored record.</summary>
public interface IFeedServiceData
{
    ILogger? Logger { get; }

    /// <summary>The data stored under a provider's id. If there is none, a new one is stored when that is asked for.</summary>
    T? ResolveProviderData<T>(string id, bool create)
        where T : class, new();
}
