using Newtonsoft.Json;
using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>A service's stored record. Data that no provider has asked for is written back as it was read.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class FeedServiceData : IFeedServiceData
{
    [JsonProperty(Order = -2)]
    public JsonRawDictionary ProvidersData { get; private set; } = [];

    public ILogger? Logger { get; internal set; }

    public T? ResolveProviderData<T>(string id, bool create)
        where T : class, new()
    {
        if (!ProvidersData.TryResolveValue<T>(id, out var data) && create)
            ProvidersData[id] = data = new T();
        return data;
    }
}
