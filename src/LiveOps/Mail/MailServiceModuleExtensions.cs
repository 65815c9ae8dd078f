using Kelvor.ApplicationHost;

namespace VeltoTools.Mail;

/// <summary>Adds the mail service to an application.</summary>
public static class MailServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddMailService(MailServiceConfig? config, Action<MailServiceConfig>? action = null) =>
            builder.AddModule(new MailServiceModule(config, action));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddMailService(Action<MailServiceConfig> action) => builder.AddMailService(config: null, action);
    }
}
