namespace VeltoTools;

/// <summary>Where the <see cref="GameDataManager"/> keeps its records.</summary>
public interface IGameDataStorage
{
    /// <summary>The stored record, or none when there is none.</summary>
    T? Load<T>(string identifier)
        where T : class, IGameData;

    void Save(string identifier, IGameData data);

    /// <summary>Deletes a record and tells whether it existed.</summary>
    bool Remove(string identifier);
}
