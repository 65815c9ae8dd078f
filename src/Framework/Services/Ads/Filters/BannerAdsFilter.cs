namespace VeltoTools;

/// <summary>The game's say on whether the banner may be shown now.</summary>
public interface IBannerAdsFilter
{
    bool IsBannerAllowed();
}

/// <summary>A banner filter made from a function.</summary>
public sealed class BannerAdsFilterFunc(Func<bool> predicate) : IBannerAdsFilter
{
    private readonly Func<bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsBannerAllowed() => _predicate();
}
