/*
 * Moves the shared HUD between its lobby and level layouts and starts levels from the home.
 * OnLoaded takes the HUD from the game manager, puts its panels over this canvas, and then either
 * waits for Play or starts the level at once. Close only undoes the top panels, and OnDestroyed
 * gives back the sections panel and clears the scheduler's location. Both go through
 * ArrangeTopPanels, which needs the HUD that OnLoaded stored.
 */
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi.Home;

/// <summary>The home between levels. While the tutorial is still to come it starts the first level by itself.</summary>
public sealed class LobbyScreen : UIScreen<LobbyScreen>
{
    private GameHudManager? _gameHudManager;
    private bool _isClosing;

    public required VeltoButton PlayButton { get; init; }

    /// <summary>Closes the open lobby, if there is one.</summary>
    public static void ForceCloseScreen() => UIScreenLayout.FindScreen<LobbyScreen>()?.ForceClose();

    public void ForceClose() => Close();

    /// <summary>Arranges the HUD for a level. The scene stays until the game manager unloads it.</summary>
    public override void Close(object? result = null)
    {
        // Closing can come twice, first through ForceClose and later from OnDestroyed. The flag is
        // not reset, so the second call leaves alone a HUD that the level may already be using.
        if (_isClosing)
            return;

        _isClosing = true;
        ArrangeTopPanels(isLobby: false);
    }

    protected override void OnCreated() => PlayButton.OnClick += Play;

    protected override void OnLoaded(object? parameters)
    {
        var game = GameManager.Instance;
        _gameHudManager = game.HudManager;
        _gameHudManager.SetVisible(true);
        ArrangeTopPanels(isLobby: true);
        _gameHudManager.SetSectionsPanelVisible(true);
        _gameHudManager.SetSectionsPanelOnTopOf(Canvas, true);

        AdsService.Instance?.ShowBanner();
        FeedbacksLibrary.Instance.PlayHomeMusicList();
        base.OnLoaded(parameters);
        game.ActionsScheduler.SetLocation(IngameLocationType.Lobby);

        _gameHudManager.SectionTabsController.SelectTab(SectionType.Map);
        // After a failed load the automatic start is skipped. Otherwise returning here with the
        // tutorial pending would start the same level again at once, with no tap in between.
        if (GameSaveData.Instance.Tutorials.LevelTutorial && !game.HasLevelLoadFailed)
            game.RoadmapController.StartLevel();
    }

    protected override void OnDestroyed()
    {
        GameManager.Instance?.ActionsScheduler.SetLocation(IngameLocationType.None);
        // The HUD may be gone before this screen, or never have been stored if loading did not
        // happen, so it is touched only while it exists.
        if (_gameHudManager.Exists())
        {
            Close();
            _gameHudManager.SetSectionsPanelOnTopOf(Canvas, false);
            _gameHudManager.SetSectionsPanelVisible(false);
        }

        base.OnDestroyed();
    }

    private static void Play()
    {
        if (GameManager.Instance.IsChangingScene)
            return;

        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.LevelStartInterstitial);
        GameManager.Instance.RoadmapController.StartLevel();
    }

    private void ArrangeTopPanels(bool isLobby)
    {
        // Without a HUD, as before OnLoaded, there is nothing to arrange and Close passes quietly.
        if (_gameHudManager is not { } hud)
            return;

        hud.SetResourcesPanelOnTopOf(Canvas, isLobby);
        hud.ResourceCountersController.SetCounterPosition(isLobby);
        hud.SetProggressPanelVisible(isLobby);
        hud.SetProgressPanelOnTopOf(Canvas, isLobby);
        hud.SetSettingsPanelOnTopOf(Canvas, isLobby);
    }
}
