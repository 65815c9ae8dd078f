using Kelvor.Storage;
using Kelvor.Storage.Events;
using Newtonsoft.Json;
using Tolvo.Extensions;

namespace VeltoTools;

/// <summary>The base of the player's save record: sound and haptic switches, currencies, and the one record of the run.</summary>
public class VeltoGameSaveData : IAfterLoadedHandler, IBeforeSaveHandler
{
    private const string StorageId = "vt-gamesave";

    private static double _lastSaveTimestamp;
    private static bool _isSavingStopped;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly List<int> _currencies = [];

    /// <summary>Raised by every write with the currency's index, its new amount, the change and the placement.</summary>
    public event Action<int, int, int, string?>? CurrencyChanged;

    /// <summary>The seconds within which a second plain <see cref="Save"/> is skipped.</summary>
    public static float IntervalBetweenSaves { get; set; } = 1;

    public static IDataProvider<VeltoGameSaveData>? DataProvider { get; set; }

    /// <summary>The record of this run; null until a provider is set.</summary>
    public static VeltoGameSaveData? Instance => DataProvider?.Data;

    public bool MuteMusic { get; set; }

    public bool MuteSfx { get; set; }

    public bool IsHapticEnabled { get; set; } = true;

    /// <summary>Whether the record was started in this run rather than loaded.</summary>
    [JsonIgnore]
    public bool IsFirstLaunch { get; set; } = true;

    /// <summary>Makes a provider's record the one of this run, loading it if need be, and has it autosaved.</summary>
    public static void SetDataProvider(IDataProvider<VeltoGameSaveData>? provider)
    {
        if (DataProvider is not null)
            StorageService.Instance.RemoveDataProvider(StorageId);

        if (provider is not null)
        {
            if (!provider.HasData)
                provider.LoadOrCreate();

            StorageService.Instance.AddDataProvider(StorageId, provider, DataProviderOptions.Autosave);
        }

        DataProvider = provider;
        _isSavingStopped = false;
    }

    /// <summary>Writes the record; false when there is none or, unless that is ignored, the last save was too recent.</summary>
    public static bool Save(bool ignoreLastTimestamp = false)
    {
        if (DataProvider is null || _isSavingStopped)
            return false;
        if (!ignoreLastTimestamp && Clock.RealTime - _lastSaveTimestamp < IntervalBetweenSaves)
            return false;

        _lastSaveTimestamp = Clock.RealTime;
        DataProvider.Save();
        return true;
    }

    /// <summary>Keeps this run's record from being written again, by the autosave or by <see cref="Save"/>.</summary>
    public static void StopSaving()
    {
        if (DataProvider is not null)
            StorageService.Instance.RemoveDataProvider(DataProvider);

        _isSavingStopped = true;
    }

    /// <summary>Deletes the stored record and quits. Quit hooks can still read the record, but not save it.</summary>
    public static void DeleteAndCloseApplication()
    {
        if (DataProvider is null)
            return;

        StopSaving();
        DataProvider.Delete();
        CloseApplication();
    }

    public static void CloseApplication() => Lifecycle.Quit();

    /// <summary>The amount of a currency; 0 for one that was never set.</summary>
    public int GetCurrency(int idx) => HasCurrency(idx) ? _currencies[idx] : 0;

    /// <summary>Whether the stored list reaches as far as this currency.</summary>
    public bool HasCurrency(int idx) => idx >= 0 && idx < _currencies.Count;

    /// <summary>Stores an amount; false for a negative index.</summary>
    /// <param name="placement">Where the change came from, such as "result_reward".</param>
    public bool SetCurrency(int idx, int value, string? placement)
    {
        if (idx < 0)
            return false;

        while (_currencies.Count <= idx)
            _currencies.Add(0);

        var delta = value - _currencies[idx];
        _currencies[idx] = value;
        CurrencyChanged?.Invoke(idx, value, delta, placement);
        return true;
    }

    /// <summary>Adds to an amount without overflowing and returns the new one, which may be negative.</summary>
    public int ChangeCurrency(int idx, int diff, string? placement)
    {
        var value = GetCurrency(idx).SafePlus(diff);
        SetCurrency(idx, value, placement);
        return value;
    }

    public virtual void OnAfterLoad() => IsFirstLaunch = false;

    public virtual void OnBeforeSave()
    {
    }
}
