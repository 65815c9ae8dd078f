using Doreruvavi;
using Kelvor.Storage;

namespace Playthrough;

/// <summary>Save files for a playthrough to start from.</summary>
internal static class Saves
{
    private const int MoreLevelsThanThereAre = 100;

    /// <summary>A player whose next level has that number, who has finished the tutorial and taken every free booster.</summary>
    public static GameSaveData AtLevel(
        int number, int coins = 100, int hints = 0, int freezes = 0, bool offersFreeBoosters = false)
    {
        var save = new GameSaveData { RoadmapSaveData = { CurrentLevel = number - 1 }, Tutorials = { LevelTutorial = false } };
        save.SetMoney(coins, null);
        save.SetCurrency(Currency.LightBulbBooster, hints, null);
        save.SetCurrency(Currency.LivesFreezeBooster, freezes, null);
        for (var level = 1; level <= MoreLevelsThanThereAre && !offersFreeBoosters; level++)
            save.BoostersSaveData.AddFreeBoostersLevels(level);

        return save;
    }

    public static void Write(GameSaveData save, string path) => new BsonDataSerializer().Serialize(File.Create(path), save);

    public static GameSaveData Read(string path) => new BsonDataSerializer().Deserialize<GameSaveData>(File.OpenRead(path))!;
}
