namespace VeltoTools;

/// <summary>Controllers to use in place of the default ones.</summary>
public sealed class UserInputServiceConfig
{
    public ITouchesController? TouchesController { get; set; }

    public IBackButtonController? BackButtonController { get; set; }
}
