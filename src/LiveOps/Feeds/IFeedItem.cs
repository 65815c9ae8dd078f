namespace VeltoTools.Feeds;

/// <summary>Something that a provider hands out under an id: a letter or an offer.</summary>
public interface IFeedItem
{
    string Id { get; }

    /// <summary>Stands for the content: another hash under the same id means that the item has changed.</summary>
    string? Hash { get; }
}
