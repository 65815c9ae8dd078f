using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>Names something that the player can be given.</summary>
public readonly record struct EntityTypedId(
    [property: JsonProperty("entityType")] EntityType EntityType,
    [property: JsonProperty("id")] string Id);

public enum EntityType
{
    None = 0,

    /// <summary>An amount of a currency or booster; the id is the <see cref="Currency"/>'s name.</summary>
    Resource = 1,
    Energy = 2,

    /// <summary>A profile avatar. The number before this one is reserved.</summary>
    Avatar = 4,
}
