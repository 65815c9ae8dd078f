using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools;

/// <summary>A dictionary whose values stay raw JSON after reading, until a caller says what type each one has.</summary>
[JsonConverter(typeof(JsonRawDictionaryConverter))]
public sealed class JsonRawDictionary : Dictionary<string, object?>
{
    /// <summary>Gets a value as <typeparamref name="T"/>; a raw object is converted once and then kept.</summary>
    public bool TryResolveValue<T>(string id, [MaybeNullWhen(false)] out T value)
    {
        if (!TryGetValue(id, out var stored))
        {
            value = default;
            return false;
        }

        value = stored switch
        {
            T resolved => resolved,
            JObject raw => raw.ToObject<T>()!,
            _ => throw new InvalidCastException($"Cannot cast object with id {id} from {stored?.GetType()} to {typeof(T)}"),
        };
        if (stored is not T)
            this[id] = value;

        return true;
    }

    public T ResolveValue<T>(string id) => TryResolveValue<T>(id, out var value) ? value : throw new KeyNotFoundException(id);
}
