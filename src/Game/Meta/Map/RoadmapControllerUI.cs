/*
 * Spawns the road's items once at the deferred start, stretches the content to the canvas, and
 * scrolls one frame later. The stretching is repeated on each deferred update, while the items
 * stay as they were spawned.
 */
using Engine.UI;
using VeltoTools;

namespace Doreruvavi;

/// <summary>Fills the lobby's road with the current level and the next few, the furthest first.</summary>
public sealed class RoadmapControllerUI : DeferredBehaviour
{
    public required Template<RoadmapItem> RoadmapItemTemplate { get; init; }

    public required UiRect RoadmapRoot { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required LayoutHint ContentLayout { get; init; }

    protected override void DeferredStart()
    {
        InitializeRoadmap();
        FitContent();
        StartRoutine(ScrollToCurrentLevel());
    }

    // The window can be resized at any time.
    protected override void DeferredUpdate() => FitContent();

    private void InitializeRoadmap()
    {
        var settings = GameSettings.Instance;
        var current = GameManager.Instance.RoadmapController.CurrentLevel;
        var count = settings.RoadmapSettings.LobbyViewLevelsCount;
        // With a current level of 4, counted from 0, and a count of 3, this spawns numbers 7, 6
        // and 5: 7 is the top, and 5 is the level to play.
        for (var ahead = count; ahead > 0; ahead--)
        {
            var number = current + ahead;
            // Numbers count from 1 and the list from 0. A level past the list's end is shown as
            // easy.
            var difficulty = settings.LevelsSettings.Levels.ElementAtOrDefault(number - 1)?.Difficulty ?? LevelDifficulty.Easy;
            RoadmapItemTemplate.Spawn(RoadmapRoot).Initialize(current, number, isTop: ahead == count, difficulty);
        }
    }

    private void FitContent() =>
        ContentLayout.MinHeight = RoadmapRoot.Canvas!.UiRect.Height - ((UiRect)RoadmapRoot.Parent!).MinOffset.Y;

    private IEnumerator<Resume> ScrollToCurrentLevel()
    {
        // Gives the layout a frame to take in the new items and height.
        yield return Resume.NextFrame;
        ScrollRect.ScrollTo(Axis.Vertical, 0);
    }
}
