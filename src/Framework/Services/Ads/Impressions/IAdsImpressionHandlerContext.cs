namespace VeltoTools;

/// <summary>An interstitial that waits for a handler's decision.</summary>
public interface IAdsImpressionHandlerContext
{
    string Placement { get; }

    AdsImpressionHandlerResult Result { get; }

    /// <summary>Shows or skips the interstitial. Only the first call counts.</summary>
    void SetResult(AdsImpressionHandlerResult result);
}
