using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Reaches the alerts service.</summary>
public abstract class AlertsService : ServiceSingleton<IAlertsService>;
