using Kelvor.ApplicationHost;

namespace VeltoTools.Support;

/// <summary>Adds the support client to an application.</summary>
public static class SupportModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the client; the action, if any, changes the configuration before the client sees it.</summary>
        public IAppHostBuilder AddSupportService(SupportServiceConfig? config, Action<SupportServiceConfig>? action = null) =>
            builder.AddModule(new SupportModule(config, action));

        /// <summary>Adds the client with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddSupportService(Action<SupportServiceConfig> action) =>
            builder.AddSupportService(config: null, action);
    }
}
