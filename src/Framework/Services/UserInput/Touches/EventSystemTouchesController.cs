namespace VeltoTools;

/// <summary>Switches only the component that routes pointer events to the interface, leaving input actions alone.</summary>
public sealed class EventSystemTouchesController(Component router) : ITouchesController
{
    public bool IsEnabled
    {
        get => router.IsAlive && router.IsEnabled;
        set
        {
            if (router.IsAlive)
                router.IsEnabled = value;
        }
    }
}
