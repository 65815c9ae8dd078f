/*
 * Registers a run step that takes the given config or a new one, lets the caller's delegate change
 * it, and only then starts the shared service with it.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools.Support;

/// <summary>Starts <see cref="SupportService.Instance"/>.</summary>
public sealed class SupportModule(SupportServiceConfig? config, Action<SupportServiceConfig>? configAction) : IAppHostModule
{
    public const string ServiceName = "SupportService";

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder.AddRunAction(ServiceName, Run);

    private void Run(IAppHost host)
    {
        config ??= new();
        configAction?.Invoke(config);
        SupportService.Instance.Run(config);
    }
}
