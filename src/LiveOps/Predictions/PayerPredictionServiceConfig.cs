using VeltoTools.Loggers;

namespace VeltoTools.Predictions;

/// <summary>What start-up code tells the payer prediction service. An enabled one needs a predictor and a resolver.</summary>
public sealed class PayerPredictionServiceConfig
{
    public bool Enabled { get; set; } = true;

    public IPayerPredictor? Predictor { get; set; }

    /// <summary>Gives the tier for the predictions so far, or none to keep the tier as it is.</summary>
    public Func<IPayerPredictionData, int?>? UserTierResolver { get; set; }

    /// <summary>The tier until the resolver gives one.</summary>
    public int DefaultUserTier { get; set; }

    public List<ILogger> Loggers { get; } = [];
}
