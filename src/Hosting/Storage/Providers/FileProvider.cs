using System.Runtime.ExceptionServices;

namespace Kelvor.Storage;

/// <summary>Keeps a record in a file, so that wherever a save is cut short either the old or the new state loads.</summary>
public class FileProvider<T>(string path, IFileSystemStorage storage, IDataSerializer serializer) : DataProviderBase<T>
    where T : class, new()
{
    private readonly UnreadableFiles _unreadable = new(storage);

    /// <summary>Set while the stable file is one that failed to load: it must never replace the backup.</summary>
    private bool _stableIsDamaged;

    private enum StateType
    {
        Stable = 0,
        Backup = 1,
        Temp = 2,
    }

    /// <summary>The stable file, relative to the storage's root or absolute.</summary>
    public string Path => path;

    public override bool Exists() => Exists(StateType.Stable) || Exists(StateType.Backup);

    public override void Delete()
    {
        foreach (var state in Enum.GetValues<StateType>().Where(Exists))
            storage.DeleteFile(GetPath(state));
    }

    /// <summary>Loads the record, or throws; files that fail to load are copied aside before any later save replaces them.</summary>
    public override void Load()
    {
        try
        {
            base.Load();
        }
        catch
        {
            // Whatever the caller does next, a save must not overwrite them uncopied.
            _stableIsDamaged = true;
            _unreadable.CopyAside(path);
            _unreadable.CopyAside(GetPath(StateType.Backup));
            throw;
        }
    }

    protected virtual Stream ModifyLoadStream(Stream stream) => stream;

    protected virtual Stream ModifySaveStream(Stream stream) => stream;

    protected override T Read()
    {
        var errors = new List<Exception>(2);
        var data = TryRead(StateType.Stable, errors);
        _stableIsDamaged = errors.Count > 0;
        data ??= TryRead(StateType.Backup, errors);
        if (data is not null && _stableIsDamaged)
            Log.Warning($"The file '{path}' is damaged, so its backup is loaded: {errors[0].Message}");

        if (data is not null)
            return data;

        if (errors is [var only])
            ExceptionDispatchInfo.Throw(only);

        throw errors is [] ? new FileNotFoundException("File not found.", path) : new AggregateException(errors);
    }

    protected override void Write(T data)
    {
        using (var file = storage.CreateFile(GetPath(StateType.Temp)))
        using (var stream = ModifySaveStream(file))
            serializer.Serialize(stream, data, leaveOpen: false);

        _unreadable.MoveUncopiedAside();
        if (!_stableIsDamaged && Exists(StateType.Stable))
            storage.MoveFile(path, GetPath(StateType.Backup), overwrite: true);

        storage.MoveFile(GetPath(StateType.Temp), path, overwrite: true);
        _stableIsDamaged = false;
    }

    protected override void OnLoadFailed(Exception error)
    {
        Log.Info($"Failed to load file '{path}'. Create new instead.");
        Log.Error(error.ToString());
    }

    private T? TryRead(StateType state, List<Exception> errors)
    {
        if (!Exists(state))
            return null;

        try
        {
            using var file = storage.OpenFile(GetPath(state));
            using var stream = ModifyLoadStream(file);
            return serializer.Deserialize<T>(stream, leaveOpen: false)
                ?? throw new InvalidDataException($"File '{GetPath(state)}' has invalid data.");
        }
        catch (Exception error)
        {
            errors.Add(error);
            return null;
        }
    }

    private bool Exists(StateType state) => storage.FileExists(GetPath(state));

    private string GetPath(StateType state) => state switch
    {
        StateType.Stable => path,
        StateType.Backup => WithMark(".bak"),
        StateType.Temp => WithMark(".tmp"),
        _ => throw new NotImplementedException(state.ToString()),
    };

    /// <summary>Puts the mark before the extension: "gamesave.json" becomes "gamesave.bak.json".</summary>
    private string WithMark(string mark) => path.Insert(path.Length - System.IO.Path.GetExtension(path).Length, mark);
}
