namespace VeltoTools;

/// <summary>One plain object held as an abstraction. The first fetch decides; a fetch as another type gives null.</summary>
public abstract class PolymorphicSingleton<TAbstraction> where TAbstraction : class
{
    private static readonly SingletonSlot<TAbstraction> Slot = new();

    public static TImplementation? GetInstance<TImplementation>() where TImplementation : class, TAbstraction, new() =>
        Slot.Fetch(static () => new TImplementation(), allowNull: true);

    public static TImplementation? GetInstance<TImplementation>(Func<TImplementation?> fabric, bool allowNull)
        where TImplementation : class, TAbstraction => Slot.Fetch(fabric, allowNull);

    public static TImplementation? GetInstanceFromServiceContainer<TImplementation>(bool allowNull)
        where TImplementation : class, TAbstraction => Slot.FetchService<TImplementation>(allowNull);

    protected static void AssertInstanceExists<TImplementation>(object? instance, bool allowNull) =>
        PolymorphicSingletonUtils.AssertInstanceExists<TImplementation>(instance, allowNull);
}
