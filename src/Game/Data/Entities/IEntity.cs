using Newtonsoft.Json.Linq;

namespace Doreruvavi;

/// <summary>Something for the player that knows how it looks and how to give itself.</summary>
public interface IEntity
{
    EntityType Type { get; }

    EntityView? View { get; }

    EntityDetails? Details { get; set; }

    string? Description { get; }

    int Amount { get; }

    string? Name { get; }

    /// <summary>Gives it to the player. With a source, it may be seen flying from there.</summary>
    void Give(EntityAnalyticsData analyticsData, Transform? rewardSource = null);
}

/// <summary>What is known about an entity beyond its type and amount.</summary>
public abstract record EntityDetails;

/// <summary>The key of a text that describes an entity.</summary>
public sealed record EntityDescriptionDetails(string? DescriptionKey) : EntityDetails;

/// <summary>Where in the game an entity is given.</summary>
public sealed record EntityAnalyticsData(string? Placement, JObject? Extra = null);
