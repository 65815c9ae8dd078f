using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>The form in which an item is stored or received.</summary>
public interface IFeedModel
{
    string? Id { get; set; }

    /// <inheritdoc cref="IFeedItem.Hash"/>
    string? Hash { get; set; }

    /// <summary>Whether an item can be made of it; if not, the reason is logged.</summary>
    bool Validate(ILogger? logger);
}
