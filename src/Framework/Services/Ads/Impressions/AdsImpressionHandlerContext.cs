/*
 * Turns an interstitial handler's first decision into a call of the matching delegate, made before
 * SetResult returns.
 */
namespace VeltoTools;

internal sealed class AdsImpressionHandlerContext(string placement, Action show, Action skip) : IAdsImpressionHandlerContext
{
    private bool _isDecided;

    public string Placement => placement;

    /// <summary>
    /// Reads as Show, the zero value, even before a decision.
    /// </summary>
    public AdsImpressionHandlerResult Result { get; private set; }

    public void SetResult(AdsImpressionHandlerResult result)
    {
        if (_isDecided)
            return;

        // Set before the delegate runs, so a nested call is ignored.
        _isDecided = true;
        Result = result;
        if (result == AdsImpressionHandlerResult.Show)
            show();
        else
            skip();
    }
}
