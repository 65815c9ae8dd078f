using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Adds the alerts service to an application.</summary>
public static class AlertsServiceModuleExtensions
{
    /// <summary>Adds a default that is used only when the application has registered no alerts service.</summary>
    public static IAppHostBuilder AddAlertsServiceFallback(this IAppHostBuilder builder) =>
        builder.AddModule(new AlertsServiceModule(isFallback: true), AddModuleOptions.AllowMultiple);
}
