namespace VeltoTools.DrovekTools;

public static class DrovekAnalyticsHelper
{
    /// <summary>Sends the publisher's standard event for a gained or spent item.</summary>
    public static void TrackItem(string itemId, string itemCategory, long totalAmount, long source) =>
        Drovek.trackEvent("item", totalAmount, source, itemId, itemCategory);
}
