namespace VeltoTools.UI;

/// <summary>Loads and unloads the scenes that screens live in.</summary>
public interface IUIScreenManager
{
    /// <summary>
    /// Loads a scene beside the open ones. A failure is thrown where the load ends, after <paramref name="failed"/> is called.
    /// </summary>
    void Load(string name, Action<IUIScreenHandle> callback, Action? failed = null);

    /// <summary>Unloads a scene and calls back once when it is gone.</summary>
    void Unload(IUIScreenHandle handle, Action callback);
}
