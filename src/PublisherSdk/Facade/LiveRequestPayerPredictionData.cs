namespace VeltoTools.DrovekTools;

/// <summary>How likely the player is to pay, from 0 to 1.</summary>
public sealed record LiveRequestPayerPredictionData(float probability);
