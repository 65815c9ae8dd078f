namespace VeltoTools;

/// <summary>The game's say on whether an interstitial may be shown now.</summary>
public interface IInterstitialAdsFilter
{
    bool IsInterstitialAllowed(string placement);
}

/// <summary>An interstitial filter made from a function.</summary>
public sealed class InterstitialAdsFilterFunc(Func<string, bool> predicate) : IInterstitialAdsFilter
{
    private readonly Func<string, bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsInterstitialAllowed(string placement) => _predicate(placement);
}
