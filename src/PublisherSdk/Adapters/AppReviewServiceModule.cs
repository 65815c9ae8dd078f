/*
 * Passes review requests to the SDK and caches its answer on whether the popup was shown.
 */
namespace VeltoTools.DrovekTools;

/// <summary>Makes the review service's requests through the SDK.</summary>
public sealed class AppReviewServiceModule : IAppReviewServiceModule
{
    private bool? _hasReviewRequests;

    public bool HasReviewRequests => _hasReviewRequests ??= Drovek.IsRateAppPopupShown();

    public bool TryRequestReview()
    {
        // A request may change the answer, so the next read asks the SDK again.
        _hasReviewRequests = null;
        return Drovek.showRateAppPopup();
    }

    public void SetReviewed()
    {
        Drovek.showCustomRateAppPopup(0);
        _hasReviewRequests = true;
    }
}
