/*
 * Plugs the SDK into the host's common-service layer in two steps: a configure action that binds
 * the service modules, and a run action that completes only once the SDK reports that it is
 * initialized.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools.DrovekTools;

/// <summary>Registers the SDK behind the ads and review services, and holds the start-up until the SDK has started.</summary>
public sealed class DrovekModule : IAppHostModule
{
    private const string ServiceName = "Drovek";

    public void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostLayer.CommonServiceModules, ServiceName, ConfigureAsync)
        .AddRunAction(AppHostLayer.CommonServiceModules, ServiceName, RunAsync);

    private static Task ConfigureAsync(IAppHost host, CancellationToken cancellationToken)
    {
        // One instance is bound to all three advertisement interfaces, so their users share the
        // same object.
        host.ServiceContainer.CreateService(new DrovekAdsServiceModule())
            .ExclusivelyBindTo<IInterstitialAdsServiceModule>()
            .ExclusivelyBindTo<IRewardedVideoAdsServiceModule>()
            .ExclusivelyBindTo<IBannerAdsServiceModule>()
            .AsSingleton();
        host.ServiceContainer.CreateService<AppReviewServiceModule>().BindTo<IAppReviewServiceModule>().AsSingleton();
        return Task.CompletedTask;
    }

    private static async Task RunAsync(IAppHost host, CancellationToken cancellationToken)
    {
        // Reading the flag goes through DVManager.Instance, whose constructor sets it last. While
        // it is false, cancellation is checked before each wait and leaves the loop by throwing.
        while (!Drovek.isInitialized)
        {
            cancellationToken.ThrowIfCancellationRequested();
            await Wait.NextFrame();
        }
    }
}
