using Newtonsoft.Json.Linq;

namespace Engine.Models;

/// <summary>The custom properties that a node had in its model file, exactly as written there.</summary>
public sealed class NodeExtras : Component
{
    public required JObject Values { get; init; }
}
