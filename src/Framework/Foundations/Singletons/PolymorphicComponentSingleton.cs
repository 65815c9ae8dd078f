namespace VeltoTools;

/// <summary>One component held as an abstraction. The first fetch decides; a fetch as another type gives null.</summary>
public abstract class PolymorphicComponentSingleton<TAbstraction> : Component where TAbstraction : class
{
    private static readonly SingletonSlot<TAbstraction> Slot = new();

    /// <summary>Whether an instance has been fetched and not destroyed since.</summary>
    public static bool HasInstance => Slot.IsFilled;

    public static TImplementation? GetInstance<TImplementation>(Func<TImplementation?> fabric, bool allowNull)
        where TImplementation : Component, TAbstraction => Slot.Fetch(fabric, allowNull);

    /// <summary>The one in the scenes, or else, when that is allowed, a new one that outlives every scene.</summary>
    public static TImplementation? GetInstance<TImplementation>(bool allowCreate, bool allowNull)
        where TImplementation : Component, TAbstraction, new() => allowCreate
        ? Slot.Fetch(static () => Scenes.Find<TImplementation>() ?? CreateLasting<TImplementation>(), allowNull)
        : GetInstanceOnScene<TImplementation>(allowNull);

    public static TImplementation? GetInstanceOnScene<TImplementation>(bool allowNull)
        where TImplementation : Component, TAbstraction => Slot.Fetch(static () => Scenes.Find<TImplementation>(), allowNull);

    /// <summary>One spawned from the template of that name.</summary>
    public static TImplementation? GetInstanceFromResources<TImplementation>(string resourcesPath, bool allowNull)
        where TImplementation : Component, TAbstraction =>
        Slot.Fetch(() => Assets.Find<Template<TImplementation>>(resourcesPath)?.Spawn(), allowNull);

    public static TImplementation? GetInstanceFromServiceContainer<TImplementation>(bool allowNull)
        where TImplementation : Component, TAbstraction => Slot.FetchService<TImplementation>(allowNull);

    /// <summary>When this is the instance, forgets it and destroys its whole object; otherwise does nothing.</summary>
    public new void Destroy()
    {
        if (Slot.Release(this))
            Owner.Destroy();
    }

    protected override void OnDestroyed() => Slot.Release(this);

    private static T CreateLasting<T>() where T : Component, new() =>
        Scenes.Lasting.Add(new SceneObject(typeof(T).Name)).Add<T>();
}
