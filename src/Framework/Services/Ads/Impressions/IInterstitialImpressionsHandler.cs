namespace VeltoTools;

/// <summary>May delay or cancel an interstitial that has passed every check.</summary>
public interface IInterstitialImpressionsHandler
{
    /// <summary>Must set the context's result, now or later: until then no other advertisement can play.</summary>
    void HandleInterstitialImpression(IAdsImpressionHandlerContext context);
}
