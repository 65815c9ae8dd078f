namespace Doreruvavi;

/// <summary>Waits for the camera to be turned, and then turns it on to face an object.</summary>
public sealed class CameraRotateTutorialAction(DragObject dragObject) : TutorialStep
{
    public override void Execute()
    {
        Hints.RotateTutorial.Show();
        OrbitCameraController.CameraRotated += OnCameraRotated;
    }

    protected override void SetCompleted()
    {
        OrbitCameraController.CameraRotated -= OnCameraRotated;
        base.SetCompleted();
    }

    private void OnCameraRotated(OrbitCameraController camera)
    {
        OrbitCameraController.CameraRotated -= OnCameraRotated;
        Hints.HideAll();
        Face(dragObject, camera, SetCompleted);
    }
}
