/*
 * Hands the application host the shared LocalizationService instance and starts it with the
 * configuration, or with a default one when none is given.
 */
namespace VeltoTools.Localization;

/// <summary>Registers and starts <see cref="LocalizationService"/>.</summary>
public sealed class LocalizationServiceModule(
    ILocalizationServiceConfig? config, Action<ILocalizationServiceConfig>? configAction, bool isFallback)
    : ServiceModule<ILocalizationService, LocalizationService, ILocalizationServiceConfig>(
        ServiceName, config ?? new LocalizationServiceConfig(), configAction, isFallback)
{
    public const string ServiceName = "LocalizationService";

    /// <summary>
    /// Text components reach the service through the static instance, so a new object here would be
    /// started while they waited on one that is not.
    /// </summary>
    protected override LocalizationService CreateService(ILocalizationServiceConfig config) => LocalizationService.Instance;

    protected override Task RunAsync(
        LocalizationService service, ILocalizationServiceConfig config, IServiceProvider services, CancellationToken token) =>
        service.RunAsync(services, config, token);
}
