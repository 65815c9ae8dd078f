namespace Doreruvavi;

/// <summary>Makes entities from what the settings say about them.</summary>
public static class EntitiesHelper
{
    /// <summary>The entity of a reward, with its description if it has one.</summary>
    public static IEntity? GetEntity(RewardSettings rewardSettings, bool withView = true)
    {
        var entity = GetEntity(rewardSettings.TypedId, rewardSettings.Value, withView);
        if (rewardSettings is DetailedRewardSettings detailed)
            entity?.Details = new EntityDescriptionDetails(detailed.DescriptionKey);

        return entity;
    }

    /// <summary>None for a type that cannot be given.</summary>
    public static IEntity? GetEntity(EntityTypedId typedId, int amount, bool withView = true)
    {
        var (type, id) = typedId;
        var view = withView ? EntityViewsHandler.Instance.GetEntityView(type, id, amount) : null;
        return type switch
        {
            EntityType.Avatar => new AvatarEntity(id, view),
            EntityType.Resource => new ResourceEntity(id, amount, view),
            _ => null,
        };
    }

    /// <summary>Every entity is: the game holds none back.</summary>
    public static bool IsEntityAvailable(EntityType type, string id) => true;
}
