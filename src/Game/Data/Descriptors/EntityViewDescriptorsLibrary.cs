using VeltoTools;

namespace Doreruvavi;

/// <summary>The icons of every currency, by pack.</summary>
public sealed class EntityViewDescriptorsLibrary : AssetSingleton<EntityViewDescriptorsLibrary>
{
    public IReadOnlyList<ResourceDescriptor> ResourceDescriptors { get; init; } = [];

    private Dictionary<Currency, ResourceDescriptor> ByCurrency =>
        field ??= ResourceDescriptors.ToDictionary(descriptor => descriptor.ResourceType);

    /// <summary>None for an unknown currency. A known one must have the pack.</summary>
    public ResourcePackDescriptor? GetResourceDescriptor(Currency currency, ResourcePackType packType) =>
        ByCurrency.GetValueOrDefault(currency)?.ResourceDescriptorByTypes[packType];

    /// <summary>The pack that the settings choose for an amount, if they have packs for the currency.</summary>
    public ResourcePackDescriptor? GetResourceDescriptor(Currency currency, int amount)
    {
        var packType = GameSettings.Instance.ResourcesSettings.GetPackType(currency, amount);
        return packType == ResourcePackType.None ? null : GetResourceDescriptor(currency, packType);
    }
}
