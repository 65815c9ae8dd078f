using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The packs of every currency.</summary>
public sealed class ResourcesSettings
{
    [JsonProperty]
    private readonly ResourceSettings[] _resourcesSettings = [];

    [JsonIgnore]
    public IReadOnlyDictionary<Currency, ResourceSettings> ResourceSettingsByTypes =>
        field ??= _resourcesSettings.ToDictionary(settings => settings.ResourceType);

    /// <summary>The pack that stands for an amount; <see cref="ResourcePackType.None"/> for a currency without packs.</summary>
    public ResourcePackType GetPackType(Currency currency, int amount) =>
        ResourceSettingsByTypes.GetValueOrDefault(currency)?.GetResourceDescriptor(amount) ?? ResourcePackType.None;
}

/// <summary>The packs of one currency.</summary>
public sealed class ResourceSettings : ItemsPackSettings
{
    [JsonProperty("resourceType")]
    public Currency ResourceType { get; init; }
}
