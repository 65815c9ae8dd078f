namespace Kelvor.ApplicationHost;

/// <summary>The last call of an entry point.</summary>
public static class AppHostBuilderExtensions
{
    /// <summary>Builds the host and runs it in the background; a failure is logged as an unhandled error.</summary>
    public static async void Run(this IAppHostBuilder builder, Action<IAppHost>? launchAction = null)
    {
        var host = builder.Build();
        await host.RunAsync();
        launchAction?.Invoke(host);
    }
}
