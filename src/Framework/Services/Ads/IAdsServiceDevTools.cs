namespace VeltoTools;

/// <summary>The developer console's switches: a simulated advertisement is always available and over at once.</summary>
public interface IAdsServiceDevTools
{
    bool SimulateInterstitialImpressions { get; set; }

    bool SimulateRewardedVideoImpressions { get; set; }

    bool SimulateBannerImpressions { get; set; }
}
