/*
 * Registers two actions with the host builder, one to configure the service and one to run it, and
 * leaves both steps to the subclass.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools.Feeds;

/// <summary>Configures and starts a service that is one object for the process, and not in the container.</summary>
public abstract class FeedServiceModule<TConfig>(string serviceName, TConfig? config, Action<TConfig>? configAction)
    : IAppHostModule
    where TConfig : class, new()
{
    private readonly TConfig _config = config ?? new();

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.CommonServices, serviceName, (_, token) =>
        {
            // Changes an object passed by the caller in place, before ConfigureAsync reads it.
            configAction?.Invoke(_config);
            return ConfigureAsync(_config, token);
        })
        .AddRunAction(AppHostLayer.CommonServices, serviceName, (_, token) => RunAsync(token));

    private protected abstract Task ConfigureAsync(TConfig config, CancellationToken token);

    /// <summary>
    /// Gets no configuration, so ConfigureAsync must keep what this step needs.
    /// </summary>
    private protected abstract Task RunAsync(CancellationToken token);
}
