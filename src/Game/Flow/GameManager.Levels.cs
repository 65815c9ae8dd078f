using Engine.Rendering;
using Kelvor.Threading;

namespace Doreruvavi;

// Starting, restarting and leaving levels.
public sealed partial class GameManager
{
    private readonly SceneLevelLoader _levelLoader = new();
    private ISceneHandle? _levelSceneHandle;

    /// <summary>Told a level's id as the transition to it begins, so that its file can be read meanwhile.</summary>
    public Action<string>? PrepareLevel { get; init; }

    /// <summary>The level that was started last.</summary>
    public LevelSettings? CurrentLevelSettings { get; private set; }

    /// <summary>Where that level was started from, such as "play_button".</summary>
    public string LevelSource { get; private set; } = "";

    /// <summary>Whether the last level could not be loaded. The lobby then does not try it again by itself.</summary>
    public bool HasLevelLoadFailed { get; private set; }

    public bool IsLevelRunning => Level.Current.Exists();

    private static CancellationToken GlobalToken => AppCancellationTokenSource.GlobalToken;

    /// <summary>
    /// Starts a level behind the transition. One that cannot be loaded fails the task and leads to the lobby; while the scene
    /// changes already, the task fails at once and nothing else happens.
    /// </summary>
    /// <param name="levelSettings">The level.</param>
    /// <param name="source">Reported with the start of the level.</param>
    /// <param name="unloadScene">A scene to unload instead of the lobby.</param>
    public async Task StartLevelAsync(LevelSettings levelSettings, string source, Scene? unloadScene = null)
    {
        if (IsChangingScene)
        {
            throw new InvalidOperationException(
                $"The level '{levelSettings.Id}' cannot start while a scene change is under way.");
        }

        LevelSource = source;
        CurrentLevelSettings = levelSettings;
        await SwitchToLevel(levelSettings.Id, unloadScene);
    }

    /// <summary>Loads the running level afresh, with the source and launch type that it had.</summary>
    public void RestartLevel()
    {
        if (IsLevelRunning && !IsChangingScene && _levelSceneHandle?.SceneName is { } name)
            ReloadLevelAsync(name).RunUnattended();
    }

    /// <summary>Unloads the level and starts the roadmap's current one.</summary>
    public void LoadNextLevel()
    {
        if (!IsChangingScene)
            Advance().RunUnattended();

        async Task Advance()
        {
            IsChangingScene = true;
            TutorialController.HideAll();
            await UnloadLevelAsync(GlobalToken);
            IsChangingScene = false;
            RoadmapController.StartLevel();
        }
    }

    /// <summary>Queues the current level's gift, unless it was taken. The list ends at a booster that is of no use.</summary>
    public void ShowFreeBoosterPopup()
    {
        var (level, settings) = (RoadmapController.CurrentLevelUI, GameSettings.Instance.BoostersSettings);
        if (GameSaveData.Instance.BoostersSaveData.FreeBoostersWasAdded(level) || Level.Current is not { IsAlive: true } running)
            return;

        foreach (var gift in settings.GetFreeBosstersSettings(level)?.Boosters ?? [])
        {
            var isUseless = gift.Currency == Currency.LivesFreezeBooster && !running.IsLivesEnabled;
            if (isUseless || settings.GetBoosterSettings(gift.Currency) is not { } booster)
                return;

            ActionsScheduler.AddAction(new FreeBoosterAction(gift, booster, level));
        }
    }

    private async Task SwitchToLevel(string levelName, Scene? unloadScene)
    {
        IsChangingScene = true;
        PrepareLevel?.Invoke(levelName);
        await ShowTransition(ZoomIn);
        try
        {
            await UnloadSceneOrLoadedLevel(unloadScene);
            Assets.ReleaseUnused();
            SetSettingsButtonState(SettingsScreen.Mode.Pause);
            await LoadLevelAsync(levelName, GlobalToken);
        }
        catch
        {
            HasLevelLoadFailed = true;
            await OpenLobby(withTransition: false, null, null);
            throw;
        }

        // The last scene's pictures and what reading the file left are freed now, while the pause cannot be seen.
        LobbyPictures.ForEach(name => Texture.Load(name).PutAway());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        HasLevelLoadFailed = IsChangingScene = false;
        await HideTransition();
    }

    private async Task LoadLevelAsync(string levelName, CancellationToken token)
    {
        await UnloadLevelAsync(token);
        _levelSceneHandle = new AddressableSceneHandle(levelName);

        // The level before may have faded the HUD out, and there need not have been a lobby in between.
        HudManager.SetVisible(true);
        await _levelLoader.LoadAsync(levelName, token);
    }

    private Task ReloadLevelAsync(string levelName) => SwitchToLevel(levelName, unloadScene: null);

    private Task UnloadLevelAsync(CancellationToken token) => _levelLoader.UnloadAsync(token);

    private Task UnloadSceneOrLoadedLevel(Scene? unloadScene)
    {
        if (unloadScene is not null)
            return Scenes.Unload(unloadScene);

        return _lobbyScene is { } lobby ? UnloadLobbyAsync(lobby) : UnloadLevelAsync(GlobalToken);
    }
}
