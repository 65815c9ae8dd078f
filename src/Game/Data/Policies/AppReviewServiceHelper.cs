using VeltoTools;

namespace Doreruvavi;

/// <summary>When the game asks for a review: once, and not before the player has come some way.</summary>
public static class AppReviewServiceHelper
{
    public static bool HasReviewRequests => Service.HasReviewRequests || GameSaveData.Instance.HasReviewRequests;

    public static bool IsReviewRequestAllowed => !HasReviewRequests && Service.IsReviewRequestAllowed;

    private static AppReviewService Service => AppReviewService.Instance;

    public static void Configure(AppReviewServiceConfig config)
    {
        config.AppleAppId = GameSettings.Instance.AppleAppId;
        config.ReviewRequestsFilter = ReviewRequestsFilter;
    }

    public static bool ReviewRequestsFilter() =>
        GameSaveData.Instance.RoadmapSaveData.CurrentLevel >= GameSettings.Instance.ShowRateAppAfterLevel;

    /// <summary>Asks for a review. The banner waits for this, and is shown once it has happened.</summary>
    public static void TryRequestReview()
    {
        if (Service.TryRequestReview())
            AdsService.Instance?.ShowBanner();
    }

    /// <summary>Makes the save and the service agree when either remembers a request.</summary>
    public static void ValidateReviewStatus()
    {
        if (GameSaveData.Instance is not { } save)
            return;

        if (Service.HasReviewRequests)
            save.HasReviewRequests = true;
        else if (save.HasReviewRequests)
            Service.SetReviewed();
    }
}
