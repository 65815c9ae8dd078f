/*
 * Picks the service in two steps: the stub or a full service at registration, then the development
 * or runtime class at creation. Starting it hands over the service provider, through which the
 * service looks up its adapters.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Registers and starts the ads service that fits the build; as a fallback, registers the stub.</summary>
public sealed class AdsServiceModule(AdsServiceConfig? config, Action<AdsServiceConfig>? configAction, bool isFallback)
    : ServiceModule<IAdsService, CommonAdsService, AdsServiceConfig>(ServiceName, config, configAction, isFallback)
{
    public const string ServiceName = "AdsService";

    public override void AttachToAppHostBuilder(IAppHostBuilder builder)
    {
        if (IsFallback)
            builder.AddFallbackAction<IAdsService, AdsServiceStub>(ServiceName);
        else
            base.AttachToAppHostBuilder(builder);
    }

    /// <summary>
    /// Without a settings instance the pattern does not match, so the runtime class is used, just
    /// as in a build not flagged as development.
    /// </summary>
    protected override CommonAdsService CreateService(AdsServiceConfig config) =>
        VeltoGameSettings.Instance is { IsDevelopmentBuild: true } settings
            ? new CommonAdsService_DevBuild(config, settings.DevelopmentBuildSettings.IsAdsSimulationEnabled)
            : new CommonAdsService_Runtime(config);

    protected override void Run(CommonAdsService service, AdsServiceConfig config, IServiceProvider services) =>
        service.Run(services);
}
