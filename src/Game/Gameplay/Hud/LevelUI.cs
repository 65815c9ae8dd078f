/*
 * Gathers the controls of a level and passes calls on to them, so that the level deals with one
 * object. DeferredStart connects the canvas to the UI camera, writes the level number and prepares
 * a hidden background. At the end of a level, HideWithAnimations sends the controls away in a
 * staggered order and ShowResultBackground fades the background in.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The controls of a level, and the background that appears behind the room when it is finished.</summary>
public sealed class LevelUI : DeferredBehaviour
{
    private const float HideSeconds = 0.5f;
    /// <summary>
    /// The gap in seconds between one group of controls and the next.
    /// </summary>
    private const float HideStep = 0.2f;

    /// <summary>
    /// Null until DeferredStart has spawned it; ShowResultBackground does nothing before then.
    /// </summary>
    private SpriteRenderer? _levelResultBackground;

    public required Canvas LevelCanvas { get; init; }

    public required ObjectsSelector LevelObjectsSelector { get; init; }

    public required LivesControllerUI LivesController { get; init; }

    public required BoosterButtonsController BoosterButtonsController { get; init; }

    public required ZoomController ZoomController { get; init; }

    public required LevelCounter LevelCounter { get; init; }

    public required Template<SpriteRenderer> LevelResultBackgroundTemplate { get; init; }

    /// <inheritdoc cref="ObjectsSelector.Initialiaze"/>
    public void InitializeSelector(
        List<DragObject> dragObjects, IReadOnlyList<OverrideDragObject>? overrides, Action? callback) =>
        LevelObjectsSelector.Initialiaze(dragObjects, overrides, callback);

    public void UpdateSelectorCount(int snapped) => LevelObjectsSelector.UpdateSnappedCount(snapped);

    /// <summary>Shows the hearts, unless a miss costs nothing in this level.</summary>
    public void InitializeLives(LivesController livesController)
    {
        // With lives disabled the hearts are never initialized here, yet HideWithAnimations still
        // calls their FadeOut.
        if (livesController.IsLivesEnabled)
            LivesController.Initialize(livesController);
    }

    public void InitializeZoomButtons(OrbitCameraController cameraController) => ZoomController.Initialize(cameraController);

    public void ShowResultBackground(float duration)
    {
        if (_levelResultBackground is not { Color: var color } background)
            return;

        // Made transparent before it is activated, or it could flash at full strength. The alpha
        // it had at the call is the target: with 0.8, half of the duration gives 0.4.
        background.Color = color.WithAlpha(0);
        background.Owner.IsActive = true;
        Tween.Over(duration, share => background.Color = color.WithAlpha(color.A * share)).Tagged(this);
    }

    /// <summary>Takes the controls away one after another. None of them answers from this moment on.</summary>
    public void HideWithAnimations()
    {
        // Comes before the animations, so that a control still fading cannot be pressed.
        LevelCanvas.TakesPointer = false;
        GameHudManager.Instance.HideWithAnimation(HideSeconds, delay: 0);
        LivesController.FadeOut(HideSeconds, HideStep);
        LevelCounter.FadeOut(HideSeconds, HideStep);
        // Hearts and counter leave together at 0.2 seconds, so the boosters begin at 0.4. They
        // take the delay by reference and may move it on; the zoom buttons use what comes back,
        // and the selector follows 0.2 later. A delay returned as 0.8 puts those two at 0.8 and 1.
        var delay = 2 * HideStep;
        BoosterButtonsController.HideWithAnimation(HideSeconds, ref delay, HideStep);
        ZoomController.HideWithAnimation(HideSeconds, delay);
        LevelObjectsSelector.HideWithAnimation(HideSeconds, delay + HideStep);
    }

    protected override void DeferredStart()
    {
        LevelCanvas.Camera = UICamera.Instance!.Camera;
        // The saved level counts from zero: 0 is shown as 1.
        LevelCounter.SetCounter(GameSaveData.Instance.RoadmapSaveData.CurrentLevel + 1);
        CreateLevelResultBackground();
    }

    /// <summary>
    /// The background's fade is tagged with this object and would otherwise go on after it is gone.
    /// </summary>
    protected override void DeferredOnDestroy() => Tween.KillAll(this);

    private void CreateLevelResultBackground()
    {
        _levelResultBackground = LevelResultBackgroundTemplate.Spawn(Camera.Main!.Transform);
        _levelResultBackground.Owner.IsActive = false;
    }
}
