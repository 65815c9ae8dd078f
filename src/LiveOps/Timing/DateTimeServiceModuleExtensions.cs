using Kelvor.ApplicationHost;

namespace VeltoTools.Timing;

/// <summary>Adds the date-time service to an application.</summary>
public static class DateTimeServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddDateTimeService(
            DateTimeServiceConfig? config = null, Action<DateTimeServiceConfig>? action = null) =>
            builder.AddModule(new DateTimeServiceModule(config, action, isFallback: false));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddDateTimeService(Action<DateTimeServiceConfig> action) =>
            builder.AddDateTimeService(config: null, action);

        /// <summary>Idle if another module has added the service; otherwise start-up fails for want of providers.</summary>
        public IAppHostBuilder AddDateTimeServiceFallback() =>
            builder.AddModule(new DateTimeServiceModule(null, null, isFallback: true));
    }
}
