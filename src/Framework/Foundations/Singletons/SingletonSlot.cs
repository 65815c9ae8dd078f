using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>The cache of a polymorphic singleton: filled once, then handed out as whatever type is asked for.</summary>
internal sealed class SingletonSlot<TAbstraction> where TAbstraction : class
{
    private TAbstraction? _instance;

    public bool IsFilled => _instance is not null;

    /// <summary>The cached object, obtained first when there is none; null when it is of another type.</summary>
    public TImplementation? Fetch<TImplementation>(Func<TImplementation?> obtain, bool allowNull) where TImplementation : class
    {
        if (_instance is null)
        {
            var obtained = obtain();
            if (obtained is EngineObject engineObject)
                PolymorphicSingletonUtils.AssertLiveInstanceExists<TImplementation>(engineObject, allowNull);
            else
                PolymorphicSingletonUtils.AssertInstanceExists<TImplementation>(obtained, allowNull);

            _instance = (TAbstraction?)(object?)obtained;
        }

        return _instance as TImplementation;
    }

    public TImplementation? FetchService<TImplementation>(bool allowNull) where TImplementation : class =>
        Fetch(static () => AppHost.ServiceContainer.GetService<TAbstraction>(), allowNull) as TImplementation;

    /// <summary>Empties the cache if it holds this object, and says whether it did.</summary>
    public bool Release(object instance)
    {
        if (!ReferenceEquals(_instance, instance))
            return false;

        _instance = null;
        return true;
    }
}
