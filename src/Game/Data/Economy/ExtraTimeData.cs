namespace Doreruvavi;

/// <summary>The terms of the offer to play on when time has run out.</summary>
public sealed class ExtraTimeData
{
    public ResourceValue Price { get; init; } = new();

    /// <summary>The seconds that are added.</summary>
    public int ExtraTimeValue { get; init; }

    public bool IsRewardedAvailable { get; init; }
}
