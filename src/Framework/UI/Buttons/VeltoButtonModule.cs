namespace VeltoTools.UI;

/// <summary>Adds behaviour to the <see cref="VeltoButton"/> on its object.</summary>
public class VeltoButtonModule : Component
{
    /// <summary>None until the module is first enabled.</summary>
    public VeltoButton? Button { get; private set; }

    public void TryAssignButton()
    {
        Button = Button.IfAlive() ?? Get<VeltoButton>();
        if (Button is null)
            Log.Error($"{GetType().FullName} requires an any VeltoButton to bind to.");
    }

    protected override void OnEnabled() => TryAssignButton();
}
