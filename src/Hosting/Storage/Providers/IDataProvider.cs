namespace Kelvor.Storage;

/// <summary>Holds one record that outlives the process.</summary>
public interface IDataProvider
{
    bool HasData { get; }

    /// <summary>Stores the record, if one is held.</summary>
    void Save();

    /// <summary>Removes what is stored. The held record stays, and a later save brings it back.</summary>
    void Delete();

    /// <summary>Loads the stored record; when there is none, or it cannot be read, starts a new one.</summary>
    void LoadOrCreate();

    /// <summary>Lets go of the held record. What is stored stays.</summary>
    void Clear();
}

/// <inheritdoc cref="IDataProvider"/>
public interface IDataProvider<out T> : IDataProvider
    where T : class
{
    T? Data { get; }
}
