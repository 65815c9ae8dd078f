using Newtonsoft.Json;

namespace VeltoTools.Predictions;

public sealed partial class PayerPredictionService
{
    /// <summary>The record in the preferences. Its members and their order are a stored format.</summary>
    public sealed class PayerPredictionServiceData : IPayerPredictionData
    {
        public float? Probability { get; set; }

        public int PredictionsCount { get; set; }

        /// <summary>Only carried along: the tier is worked out anew at every start.</summary>
        public int UserTier { get; set; }

        [JsonIgnore]
        public bool IsSynced => Probability is not null;

        public void SyncData(PayerPredictionResult result)
        {
            Probability = result.Probability;
            PredictionsCount++;
        }
    }
}
