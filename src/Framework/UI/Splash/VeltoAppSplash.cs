using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>A view that covers the screen during start-up.</summary>
public abstract class VeltoAppSplash : Component
{
    private Camera? _camera;
    private Backdrop? _backdrop;

    public abstract void Show();

    public abstract void HideAndDestroy();

    /// <summary>Has the interface's camera paint over whatever the cameras before it drew.</summary>
    protected void ApplyCameraSettings()
    {
        if (UICamera.Instance?.Camera is not { } camera)
            return;

        _camera = camera;
        _backdrop = camera.Backdrop;
        camera.Backdrop = new Backdrop(_backdrop?.Top ?? Color.Black);
    }

    protected void RestoreCameraSettings()
    {
        _camera.IfAlive()?.Backdrop = _backdrop;
        _camera = null;
    }
}
