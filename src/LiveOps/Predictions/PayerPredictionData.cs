namespace VeltoTools.Predictions;

/// <summary>For a game's own save: a tier, and the step of progress at which it was predicted.</summary>
public sealed class PayerPredictionData
{
    public int UserTier { get; set; } = -1;

    public int LastPredictionStep { get; set; }

    public bool HasUserTier => UserTier >= 0;
}
