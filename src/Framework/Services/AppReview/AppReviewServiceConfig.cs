namespace VeltoTools;

/// <summary>The settings of the review service.</summary>
public sealed class AppReviewServiceConfig
{
    /// <summary>The game's id in the store of the other mobile platform; not used on Android.</summary>
    public string? AppleAppId { get; set; }

    /// <summary>Says whether now is a good moment to ask; without it, every moment is.</summary>
    public Func<bool>? ReviewRequestsFilter { get; set; }

    /// <summary>The scheme and host of the store's web site.</summary>
    public string StoreWebAddress { get; set; } = "https://store.example.com";
}
