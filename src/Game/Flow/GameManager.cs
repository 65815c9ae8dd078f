using Engine.Input;
using Engine.Rendering;
using Kelvor.ApplicationHost;
using VeltoTools;
using VeltoTools.Loggers;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Leads the game from start-up to the lobby, into levels and out of them. This file starts and ends it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The scene that holds the manager and is never unloaded.</summary>
    public const string MainScene = "Main";

    private const float InitProgress = 0.55f;
    private const float RoadmapProgress = 0.68f;
    private const float LobbyProgress = 0.99f;

    private Layers _uiCullingMask;
    private RoadmapController? _roadmapController;

    public event Action<bool>? UiVisibilityChanged;

    /// <summary>The manager of the main scene; null only before that has loaded and while the game shuts down.</summary>
    public static new GameManager Instance => Singleton<GameManager>.Instance!;

    public required GameHudManager HudManager { get; init; }

    public required TutorialController TutorialController { get; init; }

    public required IngameActionsScheduler ActionsScheduler { get; init; }

    public ActionMap InputActions { get; init; } = new("Game");

    /// <summary>The player's way through the levels; it exists between <see cref="InitAsync"/> and its undoing.</summary>
    public RoadmapController RoadmapController =>
        _roadmapController ?? throw new InvalidOperationException("The game is not initialised.");

    public Camera UiCamera => UICamera.Instance!.Camera;

    /// <summary>Whether the game's interface is drawn at all.</summary>
    public bool UiVisible
    {
        get => UiCamera.VisibleLayers != Layers.None;
        set
        {
            if (value == UiVisible)
                return;

            UiCamera.VisibleLayers = value ? _uiCullingMask : Layers.None;
            UiVisibilityChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the splash's bar, as long as there is a splash.</summary>
    public static void SetLoadingProgress(float progress) => AppSplash.Current?.SetProgress(progress);

    /// <summary>Lets the splash's bar creep on, as long as there is a splash.</summary>
    public static void AnimateLoadingProgerssTo(float target) => AppSplash.Current?.AnimateProgressTo(target);

    /// <summary>The last step of the start-up; it ends when the lobby is open.</summary>
    public async Task LaunchAsync(CancellationToken token)
    {
        LogStep(" - App launch pre-actions");
        _uiCullingMask = UiCamera.VisibleLayers;
        AdsServiceHelper.Initialize();
        await InitAsync(GameReinitSource.None, token);
        LogStep(" - App launch post-actions");
    }

    /// <summary>Takes up the save and opens the lobby.</summary>
    public async Task InitAsync(GameReinitSource source, CancellationToken token)
    {
        SetLoadingProgress(InitProgress);
        AnimateLoadingProgerssTo(RoadmapProgress);

        LogStep(" - Game init pre-actions");
        AppReviewServiceHelper.ValidateReviewStatus();
        TutorialController.GameCamera = Camera.Main;
        InputActions.IsEnabled = true;

        LogStep(" - Setup game save");
        var (save, settings) = (GameSaveData.Instance, GameSettings.Instance);
        save.CurrencyChanged += AnalyticsHelper.OnCurrencyChanged;
        if (save.AwaitsStartingMoney)
            save.SetMoney(settings.StartingMoney, "starting_money");

        LogStep(" - Init HUD");
        LogStep(" - Init RoadmapController");
        _roadmapController = new(save.RoadmapSaveData, settings.RoadmapSettings, settings.LevelsSettings);
        SetLoadingProgress(RoadmapProgress);
        AnimateLoadingProgerssTo(LobbyProgress);

        LogStep(" > LoadLevelAsync");
        await StartGame(withTransition: false, token);
        SetLoadingProgress(LobbyProgress);
        LogStep(" < LoadLevelAsync");

        LogStep($" - Invoke {nameof(DeferredBehaviour)} events.");
        DeferredBehaviour.InvokeDeferredEvents();
        SetLoadingProgress(1);
    }

    /// <summary>Tears the game down to the main scene, from where <see cref="InitAsync"/> can start it again.</summary>
    public async Task DeinitAsync(CancellationToken token)
    {
        TutorialController.HideAllImmediate();
        TutorialController.GameCamera = null;
        foreach (var screen in UIScreenLayout.Screens.ToArray())
            UIScreenLayout.RemoveScreen(screen);

        while (Scenes.Loaded.FirstOrDefault(scene => scene.Name != MainScene) is { } scene)
        {
            await Scenes.Unload(scene);
            token.ThrowIfCancellationRequested();
        }

        ActionsScheduler.Deinit();
        _roadmapController?.Dispose();
        _roadmapController = null;
        DeferredBehaviour.SetDeferredFlag();
        GameSaveData.Instance.CurrencyChanged -= AnalyticsHelper.OnCurrencyChanged;
        UiVisibilityChanged = null;
        _levelSceneHandle = null;
        _lobbyScene = null;
    }

    private static void LogStep(string step) => BootstrapLogger.Current?.Log(step);
}
