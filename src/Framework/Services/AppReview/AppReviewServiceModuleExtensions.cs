using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Adds the review service to an application.</summary>
public static class AppReviewServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddAppReviewService(
            AppReviewServiceConfig? config = null, Action<AppReviewServiceConfig>? action = null) =>
            builder.AddModule(new AppReviewServiceModule(config, action, isFallback: false));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddAppReviewService(Action<AppReviewServiceConfig> action) =>
            builder.AddAppReviewService(config: null, action);

        /// <summary>Adds a default that is used only when the application has registered no review service.</summary>
        public IAppHostBuilder AddAppReviewServiceFallback() =>
            builder.AddModule(new AppReviewServiceModule(null, null, isFallback: true));
    }
}
