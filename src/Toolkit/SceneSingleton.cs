namespace Tolvo;

/// <summary>A component whose first instance outlives every scene; later ones are destroyed.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The registered instance, which may have been destroyed since.</summary>
    public static T? Instance { get; set; }

    public static bool IsReady() => Instance.Exists();

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Log.Error($"{Name} was Destroyed because it is a duplicate of {Instance.Name} singleton of type T.");
            Owner.Destroy();
            return;
        }

        Instance = (T)this;
        Owner.OutliveScenes();
    }
}
