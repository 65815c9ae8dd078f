using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>The tests that letters and offers, and their models, have in common.</summary>
internal static class FeedRules
{
    public static bool ValidateId(IFeedModel model, ILogger? logger, string complaint)
    {
        var isValid = !string.IsNullOrWhiteSpace(model.Id);
        if (!isValid)
            logger?.LogError(complaint);
        return isValid;
    }

    /// <summary>Whether a stored moment has come. One of no kind is UTC; one read with an offset is local.</summary>
    public static bool HasReached(this DateTime time, DateTime moment) =>
        time.ToUniversalTime() >= (moment.Kind == DateTimeKind.Local ? moment.ToUniversalTime() : moment);
}
