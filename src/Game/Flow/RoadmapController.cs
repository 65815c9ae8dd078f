namespace Doreruvavi;

/// <summary>The player's way along the list of levels: which one Play starts, and what a win changes in the save.</summary>
public sealed class RoadmapController(RoadmapSaveData data, RoadmapSettings settings, LevelsSettings levelsSettings) : IDisposable
{
    private const string PlaySource = "play_button";

    public RoadmapSaveData Data => data;

    public RoadmapSettings Settings => settings;

    public LevelsSettings LevelsSettings => levelsSettings;

    public LevelLaunchType LevelLaunchType { get; private set; }

    /// <summary>The index of the next level to play, which may lie past the list.</summary>
    public int CurrentLevel => data.CurrentLevel;

    /// <summary>That level's number as the player sees it.</summary>
    public int CurrentLevelUI => CurrentLevel + 1;

    /// <summary>Starts the current level, or past the end a random one. The callback runs once it can be played.</summary>
    public void StartLevel(Action? callback = null)
    {
        if (levelsSettings.Levels.ElementAtOrDefault(CurrentLevel) is { } next)
            StartLevel(next, LevelLaunchType.Normal, PlaySource, callback);
        else if (levelsSettings.GetRandomNotTutorialLevel() is { } random)
            StartLevel(random, LevelLaunchType.Random, PlaySource, callback);
        else
            Log.Error("There is no level to start: the settings list none.");
    }

    /// <summary>Starts a level, unless the game is changing scene already. The callback runs once it can be played.</summary>
    public void StartLevel(LevelSettings levelSettings, LevelLaunchType launchType, string source, Action? callback = null)
    {
        if (!GameManager.Instance.IsChangingScene)
            Start().RunUnattended();

        async Task Start()
        {
            LevelLaunchType = launchType;
            await GameManager.Instance.StartLevelAsync(levelSettings, source);
            callback?.Invoke();
        }
    }

    /// <summary>Shows the result. Only the roadmap's own level is recorded and moves the player on.</summary>
    public void CompleteLevel(string id, UserDesignScreenshotData design)
    {
        RecordCompletion(id, design);
        GameManager.Instance.CompleteLevel();
    }

    /// <summary>Records a win without showing its result, for a game that closes first. Its reward is forfeited.</summary>
    public void RecordCompletion(string id, UserDesignScreenshotData design)
    {
        if (LevelLaunchType == LevelLaunchType.Normal)
        {
            data.UserDesigns.Add(new(id, design));
            data.CurrentLevel++;
        }

        data.LastLevelAttemptCount = 1;
    }

    public void LevelFailed() => data.LastLevelAttemptCount++;

    /// <summary>The finished room at that place of the roadmap, if there is one.</summary>
    public RoadmapLevelData? GetLevelRoadmapLevelData(int index) => data.UserDesigns.ElementAtOrDefault(index);

    /// <summary>The controller holds nothing that needs releasing.</summary>
    public void Dispose()
    {
    }
}
