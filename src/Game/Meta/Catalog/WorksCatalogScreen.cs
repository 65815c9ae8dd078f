using Doreruvavi.Home;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A tile for every level: the finished rooms, the one to play next, and those still locked.</summary>
public sealed class WorksCatalogScreen : PopupScreen<WorksCatalogScreen, WorksCatalogScreen.Input, object>
{
    /// <summary>The parent of the tiles.</summary>
    public required Transform Root { get; init; }

    public required Template<RoadmapLevelPreview> LevelPreviewTemplate { get; init; }

    /// <summary>Whether a catalog is open and not closing.</summary>
    public static bool IsOpen => Open is not null;

    private static WorksCatalogScreen? Open =>
        UIScreenLayout.Screens.OfType<WorksCatalogScreen>().FirstOrDefault(screen => screen.IsActive);

    private static RoadmapController Roadmap => GameManager.Instance.RoadmapController;

    public static void ForceCloseScreen() => Open?.ForceClose();

    /// <summary>How the catalog closes itself once it has started a level.</summary>
    public void InternalClose() => Close();

    public override void Close(object? result = null)
    {
        if (!IsActive)
            return;

        base.Close(result);
        SetHudOnTop(false);
    }

    protected override void SetUp()
    {
        GameHudManager.Instance.SectionTabsController.SelectTab(SectionType.Catalog);
        GameHudManager.Instance.SetSectionsPanelOnTopOf(Canvas, true);
        SetHudOnTop(true);
        InitializeCatalog();
        AnalyticsHelper.TrackCatalogOpen();
    }

    protected override void OnDestroyed()
    {
        // Left at the catalog's height, the tabs would lie above the next popup of the lobby.
        GameHudManager.Instance.IfAlive()?.SetSectionsPanelOnTopOf(Canvas, false);
        base.OnDestroyed();
    }

    private void SetHudOnTop(bool isOnTop)
    {
        var hud = GameHudManager.Instance;
        hud.SetProgressPanelOnTopOf(Canvas, isOnTop);
        hud.SetResourcesPanelOnTopOf(Canvas, isOnTop);
        hud.SetSettingsPanelOnTopOf(Canvas, isOnTop);
    }

    private void InitializeCatalog()
    {
        var count = Roadmap.LevelsSettings.Levels.Count + Roadmap.Settings.FakeLevelsCatalogCount;
        for (var level = 0; level < count; level++)
        {
            var tile = LevelPreviewTemplate.Spawn(Root);
            tile.SetLevelValue(level);
            tile.SetLocked(level > Roadmap.CurrentLevel);
            tile.SetCurrent(level == Roadmap.CurrentLevel);
            tile.SetPreview(Roadmap.GetLevelRoadmapLevelData(level));
            tile.Clicked += LevelPreview_Clicked;
        }
    }

    private void LevelPreview_Clicked(RoadmapLevelPreview tile)
    {
        if (tile.IsCurrent)
        {
            StartRoutine(VanishWithTheLobby());
            Roadmap.StartLevel(InternalClose);
        }
        else if (!tile.IsLocked && tile.LevelData is not null)
        {
            WorksCatalogScreenshotPopup.Show(new WorksCatalogScreenshotPopup.Input(tile), OnPopupClosed);
        }
    }

    private void OnPopupClosed(WorksCatalogScreenshotPopup.Output? output)
    {
        if (output is { IsReplayInitiated: true })
            InternalClose();
    }

    // The catalog closes only after the transition has lifted, and must not be what the transition reveals.
    private IEnumerator<Resume> VanishWithTheLobby()
    {
        yield return Resume.When(static () => UIScreenLayout.FindScreen<LobbyScreen>() is null);
        RootCanvasGroup?.Alpha = 0;
    }

    public sealed record Input(string ActionSource, ActionInitiator ActionInitiator);
}
