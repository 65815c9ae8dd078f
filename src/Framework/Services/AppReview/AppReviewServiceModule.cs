/*
 * Connects the review service to the host, which receives the same object that
 * `AppReviewService.Instance` returns, so both routes share one state. The configuration is
 * ignored at creation and arrives through `Run`.
 */
namespace VeltoTools;

/// <summary>Registers and starts <see cref="AppReviewService"/>.</summary>
public sealed class AppReviewServiceModule(
    AppReviewServiceConfig? config, Action<AppReviewServiceConfig>? configAction, bool isFallback)
    : ServiceModule<IAppReviewService, AppReviewService, AppReviewServiceConfig>(ServiceName, config, configAction, isFallback)
{
    public const string ServiceName = "AppReviewService";

    protected override AppReviewService CreateService(AppReviewServiceConfig config) => AppReviewService.Instance;

    protected override void Run(AppReviewService service, AppReviewServiceConfig config, IServiceProvider services) =>
        service.Run(config, services);
}
