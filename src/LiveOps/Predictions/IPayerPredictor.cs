namespace VeltoTools.Predictions;

/// <summary>Estimates how likely the player is to pay.</summary>
public interface IPayerPredictor
{
    Task<PayerPredictionResult> PredictAsync(CancellationToken token);
}
