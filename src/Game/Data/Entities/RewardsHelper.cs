namespace Doreruvavi;

/// <summary>Gives the player rewards.</summary>
public static class RewardsHelper
{
    public static event Action? RewardsWereGiven;

    /// <summary>Gives each reward in turn; with <paramref name="sync"/>, <see cref="RewardsWereGiven"/> follows.</summary>
    public static void GiveRewards(IReadOnlyList<RewardSettings>? rewardsSettings, bool sync, string? placement)
    {
        if (rewardsSettings is null or [])
            return;

        foreach (var reward in rewardsSettings)
            GiveReward(reward, placement);

        if (sync)
            RewardsWereGiven?.Invoke();
    }

    public static void GiveReward(RewardSettings rewardSettings, string? placement) =>
        EntitiesHelper.GetEntity(rewardSettings)?.Give(new(placement));
}
