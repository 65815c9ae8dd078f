/*
 * Finds a controller for each alert and gives it a context holding the options and the service's
 * list of active alerts. The list changes only through that context, and closing by tag searches
 * it.
 */
namespace VeltoTools;

/// <summary>Shows alerts through the controller in the loaded scenes, or else through the default one.</summary>
public sealed class CommonAlertsService : IAlertsService
{
    private readonly List<IAlert> _activeAlerts = [];
    private AlertsController? _alertsController;

    public IAlert ShowAlert(AlertOptions options) => GetController().Show(new ImpressionContext(options, _activeAlerts));

    public void CloseAlert(IAlert? alert) => alert?.Close();

    /// <summary>
    /// Find takes the first match in the order the alerts were added, or null, which closes
    /// nothing. A null tag matches the first alert that has none.
    /// </summary>
    public void CloseAlert(string? tag) => CloseAlert(_activeAlerts.Find(alert => alert.Tag == tag));

    private AlertsController GetController()
    {
        // Each source is tried only when the one before gave nothing, so the default template is
        // spawned only if the scenes hold no controller.
        _alertsController = _alertsController.IfAlive()
            ?? Scenes.Find<AlertsController>(includeInactive: true)
            ?? Assets.Find<Template<AlertsController>>(DefaultAlerts.AssetName)?.Spawn()
            ?? throw new InvalidOperationException("Failed to get or create alerts controller.");

        // The search includes inactive controllers, so the one found may have to be switched on
        // before it can show anything.
        _alertsController.Owner.IsActive = true;
        return _alertsController;
    }

    private sealed class ImpressionContext(AlertOptions options, List<IAlert> activeAlerts) : IAlertImpressionContext
    {
        public AlertOptions Options => options;

        public void AddActiveAlert(IAlert alert) => activeAlerts.Add(alert);

        public void RemoveActiveAlert(IAlert alert) => activeAlerts.Remove(alert);
    }
}
