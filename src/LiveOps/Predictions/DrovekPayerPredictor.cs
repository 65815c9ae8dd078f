/*
 * Turns the SDK's callback into a task by looking for the answer once a frame. Waiting callers are
 * chained in one delegate, and while that is not null a request is under way.
 */
using VeltoTools.Predictions;

namespace VeltoTools.DrovekTools;

/// <summary>Asks the publisher's SDK. Callers share a request under way, and a success for five seconds.</summary>
public sealed class DrovekPayerPredictor : IPayerPredictor
{
    private const double ReuseSeconds = 5;

    private Action<PayerPredictionResult>? _callback;
    private PayerPredictionResult? _lastResult;
    private double _timestamp;

    /// <summary>The token ends this wait, not the SDK's request.</summary>
    public async Task<PayerPredictionResult> PredictAsync(CancellationToken token)
    {
        PayerPredictionResult? answer = null;
        RequestPayerPrediction(result => answer = result);
        // A cancelled wait leaves its callback in the chain, where it later sets a local that
        // nobody reads.
        while (answer is null)
            await Wait.NextFrame(token);
        return answer.Value;
    }

    /// <summary>
    /// The order matters: a refusal is reported by its error even when data is null as well.
    /// </summary>
    internal static PayerPredictionResult Interpret(LiveRequestPayerPrediction? answer) => answer switch
    {
        null => new("No response"),
        { result: false } => new(string.IsNullOrEmpty(answer.error) ? "Unknown reason" : answer.error),
        { data: null } => new("No probability"),
        _ => new(answer.data.probability),
    };

    private void RequestPayerPrediction(Action<PayerPredictionResult> callback)
    {
        // A success at 10.0 is reused until just before 15.0. The callback then runs at once, so
        // PredictAsync never waits.
        if (_lastResult is { } recent && Clock.RealTime - _timestamp < ReuseSeconds)
        {
            callback(recent);
            return;
        }

        var isInProgress = _callback is not null;
        _callback += callback;
        if (!isInProgress)
            Drovek.RequestPayerPrediction(OnRequestCompleted);
    }

    private void OnRequestCompleted(LiveRequestPayerPrediction? answer)
    {
        var result = Interpret(answer);
        if (result.Success)
            _timestamp = Clock.RealTime;
        _lastResult = result;

        // Cleared before the callbacks run, so one that asks again does not join a request that
        // has already ended.
        var waiting = _callback;
        _callback = null;
        waiting?.Invoke(result);
    }
}
