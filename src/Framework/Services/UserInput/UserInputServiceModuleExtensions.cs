using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Adds the user-input service to an application.</summary>
public static class UserInputServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddUserInputService(
            UserInputServiceConfig? config = null, Action<UserInputServiceConfig>? action = null) =>
            builder.AddModule(new UserInputServiceModule(config, action, isFallback: false));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddUserInputService(Action<UserInputServiceConfig> action) =>
            builder.AddUserInputService(config: null, action);

        /// <summary>Adds a default that is used only when the application has registered no user-input service.</summary>
        public IAppHostBuilder AddUserInputServiceFallback() =>
            builder.AddModule(new UserInputServiceModule(null, null, isFallback: true), AddModuleOptions.AllowMultiple);
    }
}
