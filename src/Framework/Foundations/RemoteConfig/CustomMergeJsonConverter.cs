using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools;

/// <summary>Hands the local and the remote value to a custom strategy.</summary>
public sealed class CustomMergeJsonConverter(ICustomMergeStrategy mergeStrategy) : MergeJsonConverter
{
    protected override object? Merge(object? local, JToken remote, Type type, JsonSerializer serializer) =>
        mergeStrategy.Merge(local, remote.ToObject(type, serializer));
}
