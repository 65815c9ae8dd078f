namespace VeltoTools;

/// <summary>
/// The framework's earlier persistence, kept beside the storage service: records by identifier, saved together on pause and
/// at exit. One record's failure is logged and never costs another its save.
/// </summary>
public sealed class GameDataManager
{
    private readonly Dictionary<string, IGameData> _dataObjects = [];
    private readonly IGameDataStorage _dataStorage = new PreferencesGameDataStorage();

    private GameDataManager()
    {
        var handler = new GameDataManagerEventsHandler();
        handler.ApplicationClosing += OnApplicationClosing;
        new SceneObject("GameDataManagerEventsHandler") { handler }.OutliveScenes();
    }

    public static GameDataManager Instance => field ??= new GameDataManager();

    public static string GetIdentifierFromType<T>() => GetIdentifierFromType(typeof(T));

    public static string GetIdentifierFromType(Type type) => type.FullName ?? type.Name;

    /// <summary>The record that is loaded under an identifier, or none.</summary>
    public IGameData? GetData(string identifier) => _dataObjects.GetValueOrDefault(identifier);

    /// <inheritdoc cref="GetData(string)"/>
    /// <exception cref="InvalidCastException">The record is of another type.</exception>
    public T? GetData<T>(string identifier)
        where T : class, IGameData => (T?)GetData(identifier);

    /// <summary>
    /// The loaded record, else the stored one, else a new one. The identifier defaults to the type's full name.
    /// </summary>
    public T Load<T>(string? identifier = null)
        where T : class, IGameData, new()
    {
        identifier = IdentifierOrDefault(identifier, typeof(T));
        if (GetData<T>(identifier) is { } loaded)
            return loaded;

        T? data = null;
        Log.Guard(() => data = _dataStorage.Load<T>(identifier));
        data ??= new T();
        _dataObjects.Add(identifier, data);
        data.OnAfterLoad();
        return data;
    }

    /// <summary>Saves the record loaded under an identifier; false when there is none or saving failed.</summary>
    public bool Save(string identifier) => GetData(identifier) is { } data && Save(identifier, data);

    /// <summary>Saves a record; false, with the error in the log, when that failed.</summary>
    public bool Save(string? identifier, IGameData data)
    {
        try
        {
            data.OnBeforeSave();
            _dataStorage.Save(IdentifierOrDefault(identifier, data.GetType()), data);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    public void SaveAll()
    {
        // The copies here and below let a record's hook load or remove other records.
        foreach (var identifier in _dataObjects.Keys.ToArray())
            Save(identifier);
    }

    /// <summary>Forgets a record and deletes what was stored of it.</summary>
    public void Remove(string identifier)
    {
        _dataObjects.Remove(identifier);
        _dataStorage.Remove(identifier);
    }

    /// <summary>Tells every record that the application closes, and saves them all.</summary>
    public void OnApplicationClosing()
    {
        foreach (var data in _dataObjects.Values.ToArray())
            Log.Guard(data.OnApplicationClose);
        SaveAll();
    }

    private static string IdentifierOrDefault(string? identifier, Type type) =>
        string.IsNullOrWhiteSpace(identifier) ? GetIdentifierFromType(type) : identifier;
}
