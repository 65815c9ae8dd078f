/*
 * Hands out entity views from a cache that is shared through Instance and never emptied.
 * GetEntityView reduces the request to a key and creates a view only if that key is new.
 */
namespace Doreruvavi;

/// <summary>Makes each entity view once. Amounts of a currency that fall into the same pack share one.</summary>
public sealed class EntityViewsHandler
{
    /// <summary>
    /// A null is stored too, so a type without a view is not tried again.
    /// </summary>
    private readonly Dictionary<ViewKey, EntityView?> _entityViews = [];

    public static EntityViewsHandler Instance { get; } = new();

    public EntityView? GetEntityView(EntityType type, string id, int amount)
    {
        var key = GetEntityHashCode(type, id, amount);
        if (!_entityViews.TryGetValue(key, out var view))
            _entityViews[key] = view = CreateEntityView(type, id, amount);

        return view;
    }

    private static EntityView? CreateEntityView(EntityType type, string id, int amount) => type switch
    {
        EntityType.Avatar => new AvatarEntityView(id),
        EntityType.Resource => new ResourceEntityView(id, amount),
        _ => null,
    };

    private static ViewKey GetEntityHashCode(EntityType type, string id, int amount)
    {
        // Avatars ignore the amount: 1 and 5 both give size 0 and share an entry.
        if (type != EntityType.Resource)
            return new(type, id, type == EntityType.Energy ? amount : 0);

        var currency = ResourceEntity.ParseCurrency(id);
        // With packs of 10 and 50, amounts 11 and 40 share the key of the second, and the view
        // made for whichever came first.
        return new(type, currency.ToString(), (int)GameSettings.Instance.ResourcesSettings.GetPackType(currency, amount));
    }

    private readonly record struct ViewKey(EntityType Type, string Id, int Size);
}
