using Engine.UI;

namespace Doreruvavi;

/// <summary>Templates for single entities, delivered by key.</summary>
public sealed class EntityViewsLibrary : RemoteAssetSingleton<EntityViewsLibrary>
{
    public IReadOnlyList<EntityViewSettings> EntityViewsSettings { get; init; } = [];

    /// <summary>The entries by their hash.</summary>
    public IReadOnlyDictionary<int, EntityViewSettings> EntityViews =>
        field ??= EntityViewsSettings.ToDictionary(settings => settings.GetHashCode());
}

/// <summary>The template of one entity. Two entries for the same entity are equal.</summary>
public sealed record EntityViewSettings(EntityType Type, string Id, Template<UiRect>? Entity2DView = null)
{
    public bool Equals(EntityViewSettings? other) => (Type, Id) == (other?.Type, other?.Id);

    public override int GetHashCode() => HashCode.Combine(Type, Id);
}
