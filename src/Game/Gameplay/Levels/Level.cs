/*
 * Sets a level up in DeferredStart: first the lives, then the hidden drag objects, then the HUD
 * built around them, and last the camera's flight in. Later steps read what earlier ones stored,
 * so their order matters. From then on events drive the level: a drag object's OnSnappedChanged
 * updates the count of placed objects and, once the strip's objects are all in, leads to
 * CompleteLevel. DeferredOnDestroy takes the level off the events of its drag objects and lives.
 */
using Engine.Rendering;
using VeltoTools;

namespace Doreruvavi;

/// <summary>The running level. It starts once and ends with its scene; a restart loads the scene again.</summary>
public sealed partial class Level : DeferredBehaviour
{
    private const float IntroSeconds = 1;

    private List<DragObject> _dragObjects = [];
    /// <summary>
    /// Null until BuildHud fills it, so StripObjects is empty and AllSnapped is false before then.
    /// </summary>
    private List<DragObject>? _onlyWithSelectorObjects;
    private OrbitCameraController _cameraController = null!;
    private LevelUI _levelUI = null!;
    private LevelScreenshotHandler _levelScreenshotHandler = null!;
    private ParticleEmitter? _snapParticles;

    /// <summary>The level that started last. It is never cleared, so ask whether it is alive.</summary>
    public static Level? Current { get; private set; }

    /// <summary>The parent of the ghosts.</summary>
    public required Transform AoView { get; init; }

    /// <summary>The parent of the coloured objects.</summary>
    public required Transform ColorView { get; init; }

    public required Template<LevelUI> LevelTemplateUI { get; init; }

    /// <summary>The level's id.</summary>
    public string LevelSceneName => field ??= Owner.Scene!.Name;

    public Camera GameplayCamera { get; private set; } = null!;

    public LivesController LivesController { get; private set; } = null!;

    /// <summary>Whether a miss costs anything in this level.</summary>
    public bool IsLivesEnabled => LivesController.IsLivesEnabled;

    /// <summary>The objects that the player has to place, in strip order, whether placed yet or not.</summary>
    public IReadOnlyList<DragObject> StripObjects => _onlyWithSelectorObjects ?? [];

    private static LevelsSettings Settings => GameSettings.Instance.LevelsSettings;

    public void DecreaseLife() => LivesController.DecreaseLife();

    protected override void DeferredStart()
    {
        var game = GameManager.Instance;
        // Has to come before CreateDragObjects, since DragObject.Initialize reads Level.Current to
        // look up its snap radius.
        Current = this;
        _cameraController = Require<OrbitCameraController>();
        GameplayCamera = Camera.Main!;
        var lives = Settings.LivesSettings;
        // A level without settings counts as not free, because a null compared with true gives
        // false.
        LivesController = new(lives.IsEnabled, lives.Count, game.CurrentLevelSettings?.IsFreeForLives == true);
        _levelScreenshotHandler = new(GameplayCamera);
        LivesController.FreezeStatusChanged += OnFreezeStatusChanged;
        CreateDragObjects();

        Scenes.Active = Owner.Scene!;
        BuildHud();
        game.TutorialController.GameCamera = GameplayCamera;
        game.ActionsScheduler.SetLocation(IngameLocationType.Level);
        DragManager.EnableDrag();
        TrackLevelStarted();
        FeedbacksLibrary.Instance.PlayLevelBgMusic();
        _snapParticles = FeedbacksLibrary.Instance.SnapParticles?.Spawn();
        StartRoutine(FlyIn());
    }

    protected override void DeferredOnDestroy()
    {
        // If the level goes before DeferredStart has run, this list is still empty and
        // LivesController still null, hence the null check below.
        _dragObjects.ForEach(dragObject => dragObject.OnSnappedChanged -= DragObject_OnSnappedChanged);
        LivesController?.FreezeStatusChanged -= OnFreezeStatusChanged;
        GameManager.Instance?.ActionsScheduler.SetLocation(IngameLocationType.None);
    }

    private void CreateDragObjects()
    {
        var pairing = new LevelPairing(AoView, ColorView);
        _dragObjects = [.. pairing.CoreObjects.Select(pair => pair.DragObject)];
        // The pairing's constructor has already made and initialised all the drag objects, which
        // SetupLinkedObjects relies on. Calling it while they were still being made could miss a
        // partner.
        foreach (var dragObject in _dragObjects)
        {
            dragObject.OnSnappedChanged += DragObject_OnSnappedChanged;
            dragObject.SetupLinkedObjects();
        }

        // The constructor does all the checking and logging, so the instance is not kept.
        _ = new LevelValidator(pairing.AoDict, pairing.ColorDict, pairing.CoreObjects);
    }

    private void BuildHud()
    {
        // Has to run after SetupLinkedObjects, which takes linked objects out of the strip. What
        // is filtered out here gets no strip item and does not count towards the win, as
        // AllSnapped compares with this list.
        _onlyWithSelectorObjects = _dragObjects.FindAll(dragObject => dragObject.IsSelectorAvailable);
        _levelUI = LevelTemplateUI.Spawn(Transform.Parent);
        var overrides = Settings.GetSelectorOverridesForLevel(LevelSceneName)?.Overrides;
        _levelUI.InitializeSelector(_onlyWithSelectorObjects, overrides, OnStripShown);
        _levelUI.InitializeLives(LivesController);
        _levelUI.InitializeZoomButtons(_cameraController);
        BoosterButtons.BoosterApplied += OnBoosterApplied;
        BoosterButtons.BoosterCanceled += OnBoosterCanceled;
        BoosterButtons.UpdateBoostersButtons();
    }

    private void OnStripShown()
    {
        GameManager.Instance.ShowFreeBoosterPopup();
        new LevelTutorials(_cameraController).Start(StripObjects);
    }

    private IEnumerator<Resume> FlyIn()
    {
        // The camera notes its starting view in its first frame.
        yield return Resume.NextFrame;
        _cameraController.StartCameraMove(IntroSeconds);
    }
}
