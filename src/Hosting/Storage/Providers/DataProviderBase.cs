using Kelvor.Storage.Events;

namespace Kelvor.Storage;

/// <summary>What providers share, wherever they keep their record.</summary>
public abstract class DataProviderBase<T> : IDataProvider<T>
    where T : class, new()
{
    public virtual T? Data { get; set; }

    public virtual bool HasData => Data is not null;

    /// <summary>Whether something is stored, readable or not.</summary>
    public abstract bool Exists();

    /// <summary>Loads the stored record, or throws.</summary>
    public virtual void Load()
    {
        Data = Read();
        OnAfterLoad();
    }

    public virtual void LoadOrCreate()
    {
        if (Exists())
        {
            try
            {
                Load();
                return;
            }
            catch (Exception error)
            {
                OnLoadFailed(error);
            }
        }

        Create();
    }

    public virtual void Save()
    {
        if (Data is null)
            return;

        OnBeforeSave();
        Write(Data);
    }

    public abstract void Delete();

    /// <summary>Starts a new record.</summary>
    public virtual void Create() => Data = new T();

    public virtual void Clear() => Data = null;

    protected abstract T Read();

    protected abstract void Write(T data);

    /// <summary>Called just before a new record takes the place of one that could not be loaded.</summary>
    protected abstract void OnLoadFailed(Exception error);

    protected virtual void OnAfterLoad() => (Data as IAfterLoadedHandler)?.OnAfterLoad();

    protected virtual void OnBeforeSave() => (Data as IBeforeSaveHandler)?.OnBeforeSave();
}
