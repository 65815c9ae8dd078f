using Kelvor.Storage;
using Kelvor.Threading;
using Newtonsoft.Json;
using VeltoTools;
using VeltoTools.DrovekTools;

namespace Doreruvavi;

/// <summary>Everything that the game remembers between runs.</summary>
public sealed class GameSaveData : VeltoGameSaveData
{
    public const string FileName = "gamesave.json";

    private const int StructureVersion = 1;

    [JsonProperty]
    private TutorialsData? _tutorials;

    /// <summary>The record of this run; null only until start-up has opened the storage.</summary>
    public static new GameSaveData Instance => (VeltoGameSaveData.Instance as GameSaveData)!;

    /// <summary>Whether the player has been asked for a review.</summary>
    public bool HasReviewRequests { get; set; }

    public int WatchedRewardedVideoCount { get; set; }

    public ProfileData ProfileData { get; } = new();

    public RoadmapSaveData RoadmapSaveData { get; } = new();

    public BoostersSaveData BoostersSaveData { get; } = new();

    [JsonIgnore]
    public TutorialsData Tutorials => _tutorials ??= new();

    /// <summary>Whether the coins were never set: the record is new, or was stored before its first launch had ended.</summary>
    [JsonIgnore]
    public bool AwaitsStartingMoney => !HasCurrency((int)Currency.Coins);

    [JsonProperty]
    private int DataVersion { get; set; } = StructureVersion;

    public static JsonFileProvider<GameSaveData> CreateDataProvider() =>
        new(FileName, useGzip: RuntimeMode.Disabled, useBson: RuntimeMode.Player);

    /// <summary>Saves as <see cref="VeltoGameSaveData.Save"/> does, but reports a failure instead of throwing it.</summary>
    public static bool SaveSafely(bool ignoreLastTimestamp = false)
    {
        try
        {
            return Save(ignoreLastTimestamp);
        }
        catch (Exception error)
        {
            if (Drovek.isInitialized)
                Drovek.trackEvent("save_failed", error.Message, error.ToString());

            Log.Exception(error);
            return false;
        }
    }

    /// <summary>Calls <see cref="SaveSafely"/> after so many seconds.</summary>
    public static void DeferredSaveSafely(float delay, bool ignoreLastTimestamp = false)
    {
        SaveLater().RunUnattended();

        async Task SaveLater()
        {
            if (delay > 0)
                await Wait.RealSeconds(delay, AppCancellationTokenSource.GlobalToken);

            SaveSafely(ignoreLastTimestamp);
        }
    }

    public int GetCurrency(Currency currency) => GetCurrency((int)currency);

    public bool SetCurrency(Currency currency, int value, string? placement) => SetCurrency((int)currency, value, placement);

    /// <summary>Adds to an amount and returns the new one.</summary>
    public int ChangeCurrency(Currency currency, int diff, string? placement) => ChangeCurrency((int)currency, diff, placement);

    public int GetMoney() => GetCurrency(Currency.Coins);

    public void SetMoney(int value, string? placement) => SetCurrency(Currency.Coins, value, placement);

    /// <summary>Adds to the coins and returns the new amount.</summary>
    public int ChangeMoney(int diff, string? placement) => ChangeCurrency(Currency.Coins, diff, placement);

    public override void OnAfterLoad()
    {
        base.OnAfterLoad();
        DoMigrations();
    }

    private void DoMigrations()
    {
        if (DataVersion > StructureVersion)
            Log.Warning("Version of saved data is more than version of class. It may cause unexpected behaviour.");
        else
            DataVersion = StructureVersion;
    }
}
