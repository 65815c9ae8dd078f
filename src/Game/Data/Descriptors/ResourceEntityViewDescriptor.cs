namespace Doreruvavi;

/// <summary>Pairs each pack of a currency with a look that others may share.</summary>
public sealed record ResourceEntityViewDescriptor(
    Currency ResourceType, IReadOnlyList<ResourcePackEntityViewDescriptor> ViewPackDescriptors)
{
    public IReadOnlyDictionary<ResourcePackType, ResourcePackEntityViewDescriptor> ViewDescriptorsByTypes =>
        field ??= ViewPackDescriptors.ToDictionary(pack => pack.PackType);
}

/// <summary>A pack and its look.</summary>
public sealed record ResourcePackEntityViewDescriptor(ResourcePackType PackType, EntityViewDescriptor ViewDescriptor);
