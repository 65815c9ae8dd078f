namespace Doreruvavi;

/// <summary>The looks of one currency's packs.</summary>
public sealed record ResourceDescriptor(Currency ResourceType, IReadOnlyList<ResourcePackDescriptor> PackDescriptors)
{
    public IReadOnlyDictionary<ResourcePackType, ResourcePackDescriptor> ResourceDescriptorByTypes =>
        field ??= PackDescriptors.ToDictionary(pack => pack.PackType);
}

/// <summary>The look of one pack.</summary>
public sealed class ResourcePackDescriptor : EntityViewDescriptor
{
    public ResourcePackType PackType { get; init; }

    public string Name { get; init; } = "";
}
