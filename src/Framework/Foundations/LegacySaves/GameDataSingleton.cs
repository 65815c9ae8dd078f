namespace VeltoTools;

/// <summary>A record of the <see cref="GameDataManager"/> that is stored under its type's name and loaded on first use.</summary>
public abstract class GameDataSingleton<T> : IGameData
    where T : GameDataSingleton<T>, new()
{
    public static T Instance => field ??= GameDataManager.Instance.Load<T>(Identifier);

    private static string Identifier => GameDataManager.GetIdentifierFromType<T>();

    public void Save() => GameDataManager.Instance.Save(Identifier);

    public virtual void OnAfterLoad() { }

    public virtual void OnBeforeSave() { }

    public virtual void OnApplicationClose() { }
}
