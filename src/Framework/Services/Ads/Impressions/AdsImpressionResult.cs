/*
 * Pairs a result code with whether the advertisement was seen through: the code constructor leaves
 * IsWatched false, while the bool one sets Ok, so passing false means shown but not finished.
 */
namespace VeltoTools;

/// <inheritdoc cref="IAdsImpressionResult"/>
public sealed class AdsImpressionResult(AdsImpressionResultCode resultCode) : IAdsImpressionResult
{
    /// <summary>The result of an advertisement that was shown.</summary>
    public AdsImpressionResult(bool watched)
        : this(AdsImpressionResultCode.Ok) => IsWatched = watched;

    public AdsImpressionResultCode ResultCode { get; set; } = resultCode;

    public bool IsWatched { get; set; }

    public override string ToString() => $"AdsImpressionResult: ResultCode = {ResultCode}, IsWatched = {IsWatched}";
}
