namespace VeltoTools.DrovekTools;

/// <summary>The answer to a payer prediction: data when <c>result</c> is true, else an error.</summary>
public sealed record LiveRequestPayerPrediction(bool result, string? error, LiveRequestPayerPredictionData? data);
