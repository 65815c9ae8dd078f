namespace VeltoTools.Predictions;

/// <summary>What a user tier is worked out from.</summary>
public interface IPayerPredictionData
{
    /// <summary>The last successful prediction; none before the first.</summary>
    float? Probability { get; }

    /// <summary>How many predictions have succeeded.</summary>
    int PredictionsCount { get; }
}
