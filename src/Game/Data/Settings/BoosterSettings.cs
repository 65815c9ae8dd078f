using System.ComponentModel.DataAnnotations;

namespace Doreruvavi;

/// <summary>The terms of one booster.</summary>
public sealed class BoosterSettings
{
    public Currency Booster { get; init; }

    public ResourceValue Price { get; init; } = new();

    /// <summary>The boosters that one purchase gives; 0 hides that offer.</summary>
    [Range(0, int.MaxValue)]
    public int BuyCount { get; init; }

    /// <summary>The boosters that one video gives; 0 hides that offer.</summary>
    [Range(0, int.MaxValue)]
    public int RewardedCount { get; init; }

    [Range(0, 600)]
    public int ActiveSeconds { get; init; }

    public int MaxItems { get; init; }

    public string TitleKey { get; init; } = "";

    /// <summary>The key of a text into which <see cref="ActiveSeconds"/> is formatted.</summary>
    public string DescriptionKey { get; init; } = "";

    public string RewardedPlacement { get; init; } = "";
}
