using Newtonsoft.Json.Linq;

namespace Engine.Rendering;

/// <summary>A picture of many sprites, and beside it a JSON file of their rectangles, counted from the top left.</summary>
[Content<SpriteAtlas>]
internal sealed class SpriteAtlas(string picture, JObject entries) : IContent<SpriteAtlas>
{
    public static SpriteAtlas? Load(string name) =>
        Assets.Locate(name, ".json") is { } path ? new SpriteAtlas(name, JObject.Parse(Files.ReadText(path))) : null;

    public Sprite? Cut(string name)
    {
        if (entries[name] is not { } entry)
            return null;

        var texture = Texture.Load(picture);
        var size = new Vector2(entry.Value<float>("width"), entry.Value<float>("height"));
        var corner = new Vector2(entry.Value<float>("x"), texture.Height - entry.Value<float>("y") - size.Y);
        return new Sprite(texture, new Rect(corner, size))
        {
            Border = entry["border"] is JArray border ? new Vector4([.. border.Values<float>()]) : Vector4.Zero,
        };
    }
}
