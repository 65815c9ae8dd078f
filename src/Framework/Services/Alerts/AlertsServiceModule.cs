using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Registers the alerts service. It acts only as a fallback.</summary>
public sealed class AlertsServiceModule(bool isFallback) : IAppHostModule
{
    public const string ServiceName = "AlertsService";

    public void AttachToAppHostBuilder(IAppHostBuilder builder)
    {
        if (isFallback)
            builder.AddFallbackAction<IAlertsService, CommonAlertsService>(ServiceName);
    }
}
