/*
 * Opens from a finished catalog tile, and loads the large picture only once its own opening
 * animation has ended. ScreenshotPreviewHandler then frames that picture and reports when the
 * player closes it. Closing and replaying both end in Close, and the Output tells
 * WorksCatalogScreen whether to close as well.
 */
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Shows a finished room at full size, and offers to play its level again.</summary>
public sealed class WorksCatalogScreenshotPopup
    : PopupScreen<WorksCatalogScreenshotPopup, WorksCatalogScreenshotPopup.Input, WorksCatalogScreenshotPopup.Output>
{
    public required ScreenshotPreviewHandler ScreenshotPreviewHandler { get; init; }

    public required VeltoButton ReplayButton { get; init; }

    public required UIBluredBackgroundImage BluredBackground { get; init; }

    /// <summary>
    /// The catalog opens this popup only for tiles whose LevelData is set, and SetPreview never
    /// resets it to null, which is what the null-forgiving operator relies on.
    /// </summary>
    private RoadmapLevelData Room => Parameters.LevelPreview.LevelData!;

    /// <summary>Starts the room's level, unless the roadmap no longer lists it.</summary>
    public void Replay()
    {
        var roadmap = GameManager.Instance.RoadmapController;
        if (roadmap.LevelsSettings.GetLevelSettingsById(Room.Id) is not { } level)
        {
            Log.Warning($"The level '{Room.Id}' cannot be replayed: it is no longer listed.");
            AlertsService.Instance.ShowHint(message: null, "catalog_replay_gone_key", duration: 2);
            // Returning without Close keeps the popup open, so the player can still look at the
            // room after the hint.
            return;
        }

        roadmap.StartLevel(level, LevelLaunchType.Replay, "replay_button");
        Close(new(IsReplayInitiated: true));
    }

    protected override void SetUp()
    {
        ReplayButton.OnClick += Replay;
        ScreenshotPreviewHandler.Closed += () => Close(new(IsReplayInitiated: false));
    }

    protected override void OnPrepared() => BluredBackground.UpdateImage(UICamera.Instance?.Camera);

    protected override void OnAnimatedIn() => ShowPicture().RunUnattended();

    private async Task ShowPicture()
    {
        var picture = await Room.ScreenshotData.LoadScreenshotAsync(thumbnails: false);
        // The popup may be closed while the file loads; AllowInput is handed on as the callback
        // that runs after the picture has animated in.
        if (IsActive)
            ScreenshotPreviewHandler.Show(picture, Parameters.LevelPreview.LevelUI, AllowInput);
    }

    /// <param name="LevelPreview">The tile that was clicked, which must have a finished room.</param>
    public sealed record Input(RoadmapLevelPreview LevelPreview);

    public sealed record Output(bool IsReplayInitiated);
}
