using Kelvor.ApplicationHost;

namespace Kelvor.Storage;

/// <summary>The process-wide registry of data providers, which saves them on pause and at exit.</summary>
public sealed class StorageService
{
    private readonly OrderedDictionary<string, DataProviderEntity> _providers = [];
    private bool _ready;

    internal StorageService()
    {
    }

    public event Action? AutoSaveStarted;

    public event Action? AutoSaveCompleted;

    public static StorageService Instance { get; } = new();

    /// <summary>Registers the provider under an id that must be free; nothing is loaded or saved.</summary>
    public void AddDataProvider(string id, IDataProvider provider, DataProviderOptions options = DataProviderOptions.None) =>
        _providers.Add(id, new DataProviderEntity(provider, options));

    /// <summary>Forgets the id; false when it was not registered.</summary>
    public bool RemoveDataProvider(string id) => _providers.Remove(id);

    /// <summary>Forgets every id of the provider; false when it had none.</summary>
    public bool RemoveDataProvider(IDataProvider provider)
    {
        var ids = _providers.Where(entry => entry.Value.DataProvider == provider).Select(entry => entry.Key).ToList();
        ids.ForEach(id => _providers.Remove(id));
        return ids.Count > 0;
    }

    /// <summary>Switches autosave on, under the running host.</summary>
    public void Run(StorageServiceConfig config)
    {
        var host = AppHost.Instance ?? throw new InvalidOperationException("The storage service needs a running host.");
        host.HostObject.CreateChild<StorageServiceEventsHandler>().SaveAll += SaveAll;
        _ready = true;
    }

    /// <summary>Saves each autosave provider that holds data. One that fails is logged and the rest go on.</summary>
    public void SaveAll()
    {
        if (!_ready)
            return;

        var providers = _providers.Values.Where(entity => entity.AutosaveEnabled).Select(entity => entity.DataProvider)
            .Distinct<IDataProvider>(ReferenceEqualityComparer.Instance).ToList();

        Notify(AutoSaveStarted, "An error occurred while processing event AutoSaveStarted");
        providers.ForEach(Save);
        Notify(AutoSaveCompleted, "An error occurred while processing event AutoSaveCompleted");
    }

    private static void Save(IDataProvider provider)
    {
        try
        {
            if (provider.HasData)
                provider.Save();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    private static void Notify(Action? callback, string failureText)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"{failureText}\n{error}");
        }
    }

    private readonly record struct DataProviderEntity(IDataProvider DataProvider, DataProviderOptions DataProviderOptions)
    {
        public bool AutosaveEnabled => DataProviderOptions.HasFlag(DataProviderOptions.Autosave);
    }
}
