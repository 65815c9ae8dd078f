/*
 * Reports the level's start, end and item events to analytics, and keeps the counts they need.
 * TrackLevelStarted sets the time from which GetPlayTime measures, so it must run before a result
 * is reported. Drag attempts and active boosters are gathered during play and sent with each item
 * event. Failures pass through TrackLevelFailed, which also raises the saved attempt count.
 */
using Newtonsoft.Json.Linq;

namespace Doreruvavi;

public sealed partial class Level
{
    /// <summary>
    /// One entry for each use still in effect, so the same booster may be listed more than once.
    /// </summary>
    private readonly List<Currency> _usedBoosters = [];
    private readonly Dictionary<DragObject, int> _objectsDragCount = [];
    private float _startLevelTime;

    private static RoadmapSaveData Roadmap => GameSaveData.Instance.RoadmapSaveData;

    /// <summary>A replay or a random level reports the roadmap's number too.</summary>
    private static int LevelNumber => Roadmap.CurrentLevel + 1;

    private static int Coins => GameSaveData.Instance.GetCurrency(Currency.Coins);

    /// <summary>
    /// Lowered without regard to the device's language, so the reported value is the same
    /// everywhere.
    /// </summary>
    private static string LaunchType => GameManager.Instance.RoadmapController.LevelLaunchType.ToString().ToLowerInvariant();

    /// <summary>Whole seconds since the level started, whatever the time scale; a half goes to the even number.</summary>
    public int GetPlayTime() => (int)MathF.Round(Clock.UnscaledTime - _startLevelTime);

    public void TrackLevelRestarted() => TrackLevelFailed("manually_restarted");

    public void TrackLevelExitManually() => TrackLevelFailed("manually_exit");

    public void TrackLevelLivesFailed() => TrackLevelFailed("lives_failed");

    public void TrackLevelOutOfTimeFailed() => TrackLevelFailed("out_of_time_failed");

    public void TrackLevelApplicationQuit() => TrackLevelFailed("application_quit");

    /// <summary>Reports the failure and counts the attempt. A level that has been won cannot fail any more.</summary>
    public void TrackLevelFailed(string failReason)
    {
        if (IsCompleted)
            return;

        AnalyticsHelper.TrackLevelFailed(LevelNumber, LevelSceneName, new()
        {
            ["fail_reason"] = failReason,
            ["attempt"] = Roadmap.LastLevelAttemptCount,
            ["time"] = GetPlayTime(),
            ["snapped_items"] = _snappedItemsCount,
        });
        // Raised after the report, which therefore carries the number of the attempt that just
        // failed. Winning leaves the count alone here.
        Roadmap.LastLevelAttemptCount++;
    }

    protected override void OnQuitting()
    {
        // Only the current level reports the quit; another instance would count a second failure.
        if (Current != this)
            return;

        // Runs first and outside the try, so a failure in tracking cannot prevent it. The catch
        // keeps such an error from escaping into the shutdown.
        HandOverBeforeQuit();
        try
        {
            TrackLevelApplicationQuit();
        }
        catch (Exception error)
        {
            Log.Error("Failed to track application quit. See details below.");
            Log.Exception(error);
        }
    }

    private void TrackLevelStarted()
    {
        _startLevelTime = Clock.UnscaledTime;
        AnalyticsHelper.TrackLevelStarted(LevelNumber, LevelSceneName, new()
        {
            ["source"] = GameManager.Instance.LevelSource,
            ["soft_currency"] = Coins,
            ["launch_type"] = LaunchType,
            ["attempt"] = Roadmap.LastLevelAttemptCount,
        });
    }

    private void TrackLevelCompleted() => AnalyticsHelper.TrackLevelCompleted(LevelNumber, LevelSceneName, new()
    {
        ["soft_currency"] = Coins,
        ["time"] = GetPlayTime(),
        ["launch_type"] = LaunchType,
        ["attempt"] = Roadmap.LastLevelAttemptCount,
    });

    private void RegisterUsedBooster(Currency booster) => _usedBoosters.Add(booster);

    /// <summary>
    /// Takes out one entry, not all of that kind, and does nothing if there is none.
    /// </summary>
    private void UnregisterUsedBooster(Currency booster) => _usedBoosters.Remove(booster);

    /// <summary>An object is reported when it snaps, or when the player gives up on it and fails with another.</summary>
    private void RegisterDragObjectSnap(DragObject dragObject, bool isSnapped)
    {
        // Counts the present attempt before any report, so an object that snaps at its first try
        // is sent with 1.
        _objectsDragCount[dragObject] = _objectsDragCount.GetValueOrDefault(dragObject) + 1;
        if (isSnapped)
            TrackItemSnapped(dragObject, isSnapped: true);
        else if (_lastMissedObject != null && _lastMissedObject != dragObject)
            TrackItemSnapped(_lastMissedObject, isSnapped: false);
    }

    private void TrackItemSnapped(DragObject dragObject, bool isSnapped)
    {
        // Uses are grouped by kind: a hint, a freeze and another hint give a hint with count 2 and
        // a freeze with count 1.
        var boosters = _usedBoosters
            .GroupBy(booster => booster)
            .Select(uses => new JObject { ["name"] = uses.Key.ToString(), ["count"] = uses.Count() });
        // The item's number is one above the count at this moment: with 3 counted, both a snap and
        // a miss are sent as 4.
        AnalyticsHelper.TrackItemSnapped(_snappedItemsCount + 1, dragObject.Guid, new()
        {
            ["is_snapped"] = isSnapped,
            ["used_boosters"] = new JArray(boosters),
            ["drag_attempts"] = _objectsDragCount.GetValueOrDefault(dragObject),
            ["level_name"] = LevelSceneName,
        });

        // A hint counts for one item, a freeze for as long as it lasts.
        UnregisterUsedBooster(Currency.LightBulbBooster);
    }
}
