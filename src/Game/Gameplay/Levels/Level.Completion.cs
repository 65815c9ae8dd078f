using Engine.Rendering;
using Gallery;
using VeltoTools.UI;

namespace Doreruvavi;

public sealed partial class Level
{
    private const float CompletionSeconds = 1.5f;

    /// <summary>The object last dropped without snapping; any snap clears it.</summary>
    private DragObject? _lastMissedObject;
    private int _snappedItemsCount;

    /// <summary>Whether the win has reached the roadmap: at the end of the flight, or when the game closes before that.</summary>
    private bool _isHandedOver;

    public bool AllSnapped => _snappedItemsCount == _onlyWithSelectorObjects?.Count;

    /// <summary>True from the moment the level is won, while the camera is still on its last flight.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Places everything that is left, which wins the level.</summary>
    public void AutoComplete()
    {
        foreach (var dragObject in StripObjects)
            dragObject.ForceSnap();
    }

    /// <summary>Clears the screen, flies the camera home, and then hands the finished design to the roadmap.</summary>
    public void CompleteLevel()
    {
        if (IsCompleted)
            return;

        IsCompleted = true;
        LevelTutorials.Stop();
        CloseScreens();
        _levelUI.ShowResultBackground(CompletionSeconds);
        _levelUI.HideWithAnimations();
        _cameraController.FinalCameraMove(CompletionSeconds, HandOver);
    }

    // A hint can place the last object while one of these is open, and it would stay open into the next level.
    private static void CloseScreens()
    {
        UIScreenLayout.FindScreen<SettingsScreen>()?.Close();
        UIScreenLayout.FindScreen<BoosterBuyPopup>()?.ForceClose();
        UIScreenLayout.FindScreen<LivesRefillPopup>()?.ForceClose();
        UIScreenLayout.FindScreen<LevelRestartPopup>()?.ForceClose();
    }

    private void DragObject_OnSnappedChanged(DragObject dragObject, bool isSnapped)
    {
        RegisterDragObjectSnap(dragObject, isSnapped);
        _lastMissedObject = isSnapped ? null : dragObject;
        if (!isSnapped)
            return;

        UpdateSnappedCount();
        if (AllSnapped)
            CompleteLevel();

        PlaySnapParticles(dragObject.GetTargetCenter());
    }

    private void UpdateSnappedCount()
    {
        _snappedItemsCount = StripObjects.Count(dragObject => dragObject.IsSnapped);
        _levelUI.UpdateSelectorCount(_snappedItemsCount);
    }

    private void PlaySnapParticles(Vector3 position)
    {
        _snapParticles?.Transform.Position = position;
        _snapParticles?.Play();
    }

    /// <summary>Keeps the win of a game that closes while the camera flies home or the last snap's advertisement runs.</summary>
    private void HandOverBeforeQuit()
    {
        if (!IsCompleted || _isHandedOver)
            return;

        // The picture shows what the end of the flight would have shown: the last object fully in, the camera home.
        _dragObjects.ForEach(Tween.FinishAll);
        _cameraController.FinishFlight();
        HandOver();
    }

    private void HandOver()
    {
        if (_isHandedOver)
            return;

        _isHandedOver = true;

        // Again, for a screen that was still loading at the moment of the win.
        CloseScreens();
        DragManager.DisableDrag();
        TrackLevelCompleted();

        // Only a level of the roadmap is recorded in the catalog; any other picture would be a file that nothing refers to.
        var roadmap = GameManager.Instance.RoadmapController;
        var design = roadmap.LevelLaunchType == LevelLaunchType.Normal ? StoreDesign() : new();

        // A closing game shows no result, so the reward is forfeited; the save on the way out keeps the win.
        if (Lifecycle.IsQuitRequested)
            roadmap.RecordCompletion(LevelSceneName, design);
        else
            roadmap.CompleteLevel(LevelSceneName, design);
    }

    private UserDesignScreenshotData StoreDesign()
    {
        if (TakePicture() is not { } picture)
            return new();

        var stored = new UserDesignScreenshotData(GalleryUtils.SaveScreenshotCompressed(picture, createThumbnails: true));
        picture.DestroyNow();
        return stored;
    }

    // No frame follows a quit in which to try again, so the room is then kept without a picture, as the catalog can show it.
    private Texture? TakePicture()
    {
        try
        {
            return _levelScreenshotHandler.GetLevelScreenshot();
        }
        catch (Exception error) when (Lifecycle.IsQuitRequested)
        {
            Log.Exception(error);
            return null;
        }
    }
}
