using Newtonsoft.Json;

namespace VeltoTools.DrovekTools;

/// <summary>What the SDK remembers between runs.</summary>
internal sealed class SdkState
{
    private const float LeastProbability = 0.05f;
    private const float MostProbability = 0.75f;
    private const float VideosToHalfway = 20;

    public string? InstallationId { get; set; }

    /// <summary>The player's own choice; none until they have made one.</summary>
    public string? Language { get; set; }

    public bool IsConsentRevoked { get; set; }

    public bool WasReviewRequested { get; set; }

    public uint RewardedVideosWatched { get; set; }

    /// <summary>A guess from the one sign that is known here: who works for rewards is likelier to pay for them.</summary>
    [JsonIgnore]
    public float PayerProbability =>
        float.Lerp(LeastProbability, MostProbability, RewardedVideosWatched / (RewardedVideosWatched + VideosToHalfway));
}
