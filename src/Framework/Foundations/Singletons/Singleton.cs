namespace VeltoTools;

/// <summary>A component of which the loaded scenes hold one, found on first use.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? _instance;

    /// <summary>The known instance while it lives, else the first active one in the scenes, else null.</summary>
    public static T? Instance => _instance = _instance.IfAlive() ?? Scenes.Find<T>();

    public static bool IsReady() => Instance is not null;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
    }
}
