namespace VeltoTools;

/// <summary>An add-on that binds itself to the <typeparamref name="T"/> on its own object when it is enabled.</summary>
public abstract class ComponentModule<T> : Component where T : Component
{
    private T? _mainComponent;

    /// <summary>The bound component: the one authored, else the sibling. Null until the module is first enabled.</summary>
    [Authored]
    public T MainComponent
    {
        get => _mainComponent!;
        init => _mainComponent = value;
    }

    /// <summary>Binds the main component without waiting to be enabled, as an authoring tool does.</summary>
    public virtual void Reset() => TryAssignMainComponent();

    /// <summary>Binds the main component; overrides call this first.</summary>
    protected override void OnEnabled() => TryAssignMainComponent();

    private void TryAssignMainComponent()
    {
        _mainComponent = _mainComponent.IfAlive() ?? Get<T>();
        if (_mainComponent is null)
            Log.Error($"{GetType().FullName} requires a component of type '{typeof(T).FullName}' to bind to.");
    }
}
