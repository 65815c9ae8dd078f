using Engine.UI;

namespace VeltoTools;

/// <summary>The canvas on which alerts appear, and the template they are made from.</summary>
public class AlertsController : Component
{
    public required Template<Alert> AlertTemplate { get; init; }

    public required Canvas Canvas { get; init; }

    public virtual IAlert Show(IAlertImpressionContext context)
    {
        var alert = AlertTemplate.Spawn(Transform);
        alert.Owner.IsActive = true;
        alert.Show(context);
        return alert;
    }

    protected override void OnCreated() => Canvas.IsEnabled = true;
}
