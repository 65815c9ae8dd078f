namespace VeltoTools;

/// <summary>The outcome of a request for an advertisement.</summary>
public interface IAdsImpressionResult
{
    AdsImpressionResultCode ResultCode { get; }

    /// <summary>Whether it was seen through; for a rewarded video, whether to grant the reward.</summary>
    bool IsWatched { get; }
}
