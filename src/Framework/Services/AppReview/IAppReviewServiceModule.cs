namespace VeltoTools;

/// <summary>What shows the review prompt.</summary>
public interface IAppReviewServiceModule
{
    bool HasReviewRequests { get; }

    bool TryRequestReview();

    void SetReviewed();
}
