using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>Which gift comes when. An index outside a list stands for its nearest end.</summary>
public sealed class GiftsSettings
{
    [JsonProperty("_requiresRewardedVideo")]
    public bool RequiresRewardedVideo { get; init; } = true;

    [JsonProperty("_unlockingOrder")]
    public IReadOnlyList<GiftType> UnlockingOrder { get; init; } = [];

    /// <summary>The number of steps that fill each gift.</summary>
    [JsonProperty("_unlockingProgression")]
    public IReadOnlyList<int> UnlockingProgression { get; init; } = [];

    public GiftType GetGiftType(int index) => Nearest(UnlockingOrder, index);

    public int GetProgressionTotalSteps(int index) => Nearest(UnlockingProgression, index);

    private static T Nearest<T>(IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];
}
