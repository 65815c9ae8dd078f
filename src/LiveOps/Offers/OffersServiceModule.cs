/*
 * Passes configuring and running on to the one service instance, and keeps no state of its own, so
 * a second module would act on the same service.
 */
using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>Configures and starts <see cref="OffersService.Instance"/>.</summary>
public sealed class OffersServiceModule(OffersServiceConfig? config, Action<OffersServiceConfig>? configAction)
    : FeedServiceModule<OffersServiceConfig>(ServiceName, config, configAction)
{
    /// <summary>
    /// OffersService gives its base class this same name.
    /// </summary>
    public const string ServiceName = "OffersService";

    private protected override Task ConfigureAsync(OffersServiceConfig config, CancellationToken token) =>
        OffersService.Instance.ConfigureAsync(config, token);

    private protected override Task RunAsync(CancellationToken token) => OffersService.Instance.RunAsync(token);
}
