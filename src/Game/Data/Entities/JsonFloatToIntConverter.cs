using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Doreruvavi;

/// <summary>Reads any number as a whole one, a half going to the even neighbour, and anything else as 0.</summary>
public sealed class JsonFloatToIntConverter : JsonConverter<int>
{
    public override int ReadJson(
        JsonReader reader, Type objectType, int existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader) is { Type: JTokenType.Integer or JTokenType.Float } number ? (int)Math.Round((double)number) : 0;

    public override void WriteJson(JsonWriter writer, int value, JsonSerializer serializer) => writer.WriteValue(value);
}
