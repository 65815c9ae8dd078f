/*
 * Passes one switch on to two controllers, which are null until Run takes each from the
 * configuration or makes a default.
 */
namespace VeltoTools;

/// <inheritdoc cref="IUserInputService"/>
public sealed class CommonUserInputService : IUserInputService
{
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            TouchesController?.IsEnabled = value;
            BackButtonController?.IsEnabled = value;
        }
    } = true;

    public ITouchesController? TouchesController { get; private set; }

    public IBackButtonController? BackButtonController { get; private set; }

    public void Run(UserInputServiceConfig? config)
    {
        TouchesController = config?.TouchesController ?? new InputActionTouchesController();
        // The default is built only when none is configured; its constructor throws if the assets
        // have no back-button action.
        BackButtonController = config?.BackButtonController ?? new InputActionBackButtonController();
    }
}
