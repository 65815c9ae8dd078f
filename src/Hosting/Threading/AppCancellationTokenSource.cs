namespace Kelvor.Threading;

/// <summary>A cancellation source, and the holder of the token that lasts as long as the application.</summary>
public sealed class AppCancellationTokenSource : CancellationTokenSource
{
    private static readonly AppCancellationTokenSource Global = new();

    /// <summary>The token for work whose caller gave none. Nothing cancels it.</summary>
    public static CancellationToken GlobalToken => Global.Token;
}
