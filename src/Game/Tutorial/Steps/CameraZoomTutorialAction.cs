namespace Doreruvavi;

/// <summary>Faces an object, waits for a pinch and then zooms all the way in. With it the tutorial counts as done.</summary>
public sealed class CameraZoomTutorialAction(OrbitCameraController cameraController, DragObject dragObject) : TutorialStep
{
    private const float ZoomSeconds = 0.5f;

    public override void Execute() => Face(dragObject, cameraController, () =>
    {
        Hints.ZoomTutorial.Show();
        OrbitCameraController.CameraZoomed += OnCameraZoomed;
    });

    protected override void SetCompleted()
    {
        GameSaveData.Instance.Tutorials.LevelTutorial = false;
        OrbitCameraController.CameraZoomed -= OnCameraZoomed;
        Tween.KillAll(this);
        base.SetCompleted();
    }

    private void OnCameraZoomed(OrbitCameraController camera)
    {
        Hints.HideAll();
        camera.OnZoomSliderMoved(0, ZoomSeconds, null);

        // The step keeps its own time, because a touch of the slider would replace the zoom and lose its callback.
        Tween.KillAll(this);
        Tween.Delay(ZoomSeconds).Then(SetCompleted).Tagged(this).BoundTo(camera);
    }
}
