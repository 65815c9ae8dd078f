namespace VeltoTools.UI;

/// <summary>Shows a control as available or not when its owner says so. This base shows nothing.</summary>
public class UIStateChanger : Component
{
    public virtual void ChangeState(bool isAvailable)
    {
    }
}
