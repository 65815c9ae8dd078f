namespace VeltoTools.Predictions;

/// <summary>How likely the player is to pay, or why that is not known.</summary>
public readonly record struct PayerPredictionResult(bool Success, string? Error, float Probability)
{
    public PayerPredictionResult(string? error)
        : this(Success: false, error, Probability: 0)
    {
    }

    public PayerPredictionResult(float probability)
        : this(Success: true, Error: null, probability)
    {
    }
}
