/*
 * Carries the id, amount and view it was built with; a derived class may set the name and override
 * the type and the giving.
 */
namespace Doreruvavi;

/// <summary>An entity that is only shown: giving it does nothing.</summary>
public class SimpleEntity(string entityId, int amount, EntityView? view) : IEntity
{
    public string Id => entityId;

    public virtual EntityType Type => EntityType.None;

    public EntityView? View => view;

    public EntityDetails? Details { get; set; }

    public string? Description => null;

    public int Amount => amount;

    public string? Name { get; protected set; }

    public virtual void Give(EntityAnalyticsData analyticsData, Transform? rewardSource = null)
    {
    }
}
