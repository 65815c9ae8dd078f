namespace VeltoTools;

/// <summary>One data asset held as an abstraction. The first fetch decides; a fetch as another type gives null.</summary>
public abstract class PolymorphicAssetSingleton<TAbstraction> : DataAsset where TAbstraction : class
{
    private static readonly SingletonSlot<TAbstraction> Slot = new();

    public static TImplementation? GetInstance<TImplementation>(Func<TImplementation?> fabric, bool allowNull)
        where TImplementation : DataAsset, TAbstraction => Slot.Fetch(fabric, allowNull);

    /// <summary>The asset named like the implementation type, or else a new empty one when that is allowed.</summary>
    public static TImplementation? GetInstance<TImplementation>(bool allowCreate, bool allowNull)
        where TImplementation : DataAsset, TAbstraction, new() => Slot.Fetch(
        () => Assets.Find<TImplementation>(typeof(TImplementation).Name) ?? (allowCreate ? new TImplementation() : null),
        allowNull);

    public static TImplementation? GetInstanceFromResources<TImplementation>(string resourcesPath, bool allowNull)
        where TImplementation : DataAsset, TAbstraction =>
        Slot.Fetch(() => Assets.Find<TImplementation>(resourcesPath), allowNull);

    public static TImplementation? GetInstanceFromServiceContainer<TImplementation>(bool allowNull)
        where TImplementation : DataAsset, TAbstraction => Slot.FetchService<TImplementation>(allowNull);

    protected override void OnDestroyed() => Slot.Release(this);
}
