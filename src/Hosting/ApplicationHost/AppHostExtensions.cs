using Kelvor.Threading;

namespace Kelvor.ApplicationHost;

/// <summary>Shorter ways to use a host.</summary>
public static class AppHostExtensions
{
    /// <summary>Runs the start-up with the application-wide token.</summary>
    public static Task RunAsync(this IAppHost host) => host.RunAsync(AppCancellationTokenSource.GlobalToken);
}
