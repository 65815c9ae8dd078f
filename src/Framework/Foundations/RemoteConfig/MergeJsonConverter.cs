using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools;

/// <summary>Base of the read-only converters that merge JSON into a member's value, only where a contract names them.</summary>
public abstract class MergeJsonConverter : JsonConverter
{
    public sealed override bool CanConvert(Type objectType) => false;

    public sealed override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        Merge(existingValue, JToken.Load(reader), objectType, serializer);

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException();

    protected abstract object? Merge(object? local, JToken remote, Type type, JsonSerializer serializer);
}
