namespace VeltoTools.Predictions;

/// <summary>Answers after a second: with the probabilities given, one by one, and then with random ones.</summary>
public sealed class TestPayerPredictor(params float[]? probabilities) : IPayerPredictor
{
    private readonly Queue<float> _probabilities = new(probabilities ?? []);

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public async Task<PayerPredictionResult> PredictAsync(CancellationToken token)
    {
        await Wait.RealSeconds(1, CancellationToken.None);
        return new(_probabilities.TryDequeue(out var scripted) ? scripted : Chance.Between(Min, Max));
    }
}
