namespace Tolvo.SoundTolvoger;

/// <summary>The sound library's own cancellation source.</summary>
public sealed class SoundCancellationTokenSource : CancellationTokenSource
{
    private static readonly Lazy<SoundCancellationTokenSource> Global = new();

    /// <summary>A token for the life of the process.</summary>
    public static CancellationToken GlobalToken => Global.Value.Token;
}
