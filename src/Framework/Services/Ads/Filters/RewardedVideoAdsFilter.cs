namespace VeltoTools;

/// <summary>The game's say on whether a rewarded video may be shown now.</summary>
public interface IRewardedVideoAdsFilter
{
    bool IsRewardedVideoAllowed(string placement);
}

/// <summary>A rewarded-video filter made from a function.</summary>
public sealed class RewardedVideoAdsFilterFunc(Func<string, bool> predicate) : IRewardedVideoAdsFilter
{
    private readonly Func<string, bool> _predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public bool IsRewardedVideoAllowed(string placement) => _predicate(placement);
}
