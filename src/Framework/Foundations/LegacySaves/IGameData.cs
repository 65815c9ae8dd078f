namespace VeltoTools;

/// <summary>A record that the <see cref="GameDataManager"/> loads and saves.</summary>
public interface IGameData
{
    void OnAfterLoad();

    void OnBeforeSave();

    /// <summary>Called at exit, before the last save.</summary>
    void OnApplicationClose();
}
