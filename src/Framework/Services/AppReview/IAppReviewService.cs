namespace VeltoTools;

/// <summary>Asks the player for a store review when the game allows it.</summary>
public interface IAppReviewService
{
    /// <summary>Whether something is registered that can show the prompt.</summary>
    bool IsEnabled { get; }

    bool IsReady { get; }

    /// <summary>Whether a prompt was shown at some time.</summary>
    bool HasReviewRequests { get; }

    bool IsReviewRequestAllowed { get; }

    /// <summary>Opens the game's page in the store application, or failing that on the web.</summary>
    void OpenApplicationPage();

    /// <summary>Records that the player has left a review.</summary>
    void SetReviewed();

    /// <summary>Asks for a review; false when that is not allowed or was refused.</summary>
    bool TryRequestReview();
}
