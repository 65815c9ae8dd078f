namespace Doreruvavi;

/// <summary>Teaches placing, turning and zooming on whichever level is played while the save still asks for it.</summary>
public sealed class LevelTutorials(OrbitCameraController cameraController)
{
    private const int TaughtObjects = 4;
    private const int TurnBeforeObject = 2;
    private const int ZoomBeforeObject = 3;

    private static IngameActionsScheduler Scheduler => GameManager.Instance.ActionsScheduler;

    /// <summary>Drops the remaining steps and their hints, which would get in the way of a level's ending.</summary>
    public static void Stop()
    {
        Scheduler.SetLocation(IngameLocationType.None);
        TutorialController.Current.HideAll();
    }

    /// <summary>Queues the steps for the first four objects, or for as many as there are.</summary>
    /// <param name="dragObjects">The objects of the strip, in its order.</param>
    public void Start(IReadOnlyList<DragObject> dragObjects)
    {
        if (!GameSaveData.Instance.Tutorials.LevelTutorial)
            return;

        foreach (var (index, dragObject) in dragObjects.Take(TaughtObjects).Index())
        {
            if (index == TurnBeforeObject)
                Scheduler.AddAction(new CameraRotateTutorialAction(dragObject));
            else if (index == ZoomBeforeObject)
                Scheduler.AddAction(new CameraZoomTutorialAction(cameraController, dragObject));

            Scheduler.AddAction(new SnapObjectTutorialAction(dragObject));
        }
    }
}
