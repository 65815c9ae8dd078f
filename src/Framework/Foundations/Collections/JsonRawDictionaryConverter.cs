/*
 * Lets Newtonsoft.Json fill a JsonRawDictionary without settling the type of its values. ReadJson
 * walks the properties of one object and has ReadRaw turn each value into a JToken, which leaves
 * the reader on that value's last token, ready for the next property. WriteJson hands each value
 * to the serializer, whether it is still a token or was already converted by TryResolveValue.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools;

/// <summary>Reads and writes a <see cref="JsonRawDictionary"/>.</summary>
public sealed class JsonRawDictionaryConverter : JsonConverter<JsonRawDictionary>
{
    public override JsonRawDictionary ReadJson(
        JsonReader reader, Type objectType, JsonRawDictionary? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException();

        // Entries of an existing dictionary stay unless the JSON repeats their key.
        var dictionary = existingValue ?? [];
        // A failed read enters the loop as well, so input that ends early throws below instead of
        // returning a partial dictionary.
        while (!reader.Read() || reader.TokenType != JsonToken.EndObject)
        {
            if (reader.TokenType != JsonToken.PropertyName)
                throw new JsonSerializationException("Failed to read json. Expected object.");

            var key = reader.Value as string ?? throw new JsonSerializationException("Failed to read json. Key in null.");
            if (!reader.Read())
                throw new JsonSerializationException("Failed to read json. Expected object.");

            dictionary[key] = ReadRaw(reader);
        }

        return dictionary;
    }

    public override void WriteJson(JsonWriter writer, JsonRawDictionary? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (key, item) in value ?? [])
        {
            writer.WritePropertyName(key);
            serializer.Serialize(writer, item);
        }

        writer.WriteEndObject();
    }

    /// <summary>A text that looks like a date stays the text it is: only the value's owner knows which it was.</summary>
    private static JToken ReadRaw(JsonReader reader)
    {
        var dates = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        var value = JToken.ReadFrom(reader);
        reader.DateParseHandling = dates;
        return value;
    }
}
