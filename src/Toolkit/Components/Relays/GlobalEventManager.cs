namespace Tolvo;

/// <summary>A listener of the <see cref="GlobalEventManager"/>.</summary>
public delegate void EventDelegate<T>(T e);

/// <summary>An event bus keyed by the exact type of the event.</summary>
public sealed class GlobalEventManager : SceneSingleton<GlobalEventManager>
{
    private readonly Dictionary<Type, Delegate> _eventListeners = [];

    /// <summary>Adds a listener behind the others, unless it listens already.</summary>
    public void AddListener<T>(EventDelegate<T> listener)
    {
        var listeners = ListenersOf<T>();
        if (listeners?.GetInvocationList().Contains(listener) != true)
            _eventListeners[typeof(T)] = listeners + listener;
    }

    public void RemoveListener<T>(EventDelegate<T> listener)
    {
        if (ListenersOf<T>() - listener is { } remaining)
            _eventListeners[typeof(T)] = remaining;
        else
            _eventListeners.Remove(typeof(T));
    }

    /// <summary>Calls the listeners of exactly <typeparamref name="T"/>, in the order in which they were added.</summary>
    public void RaiseEvent<T>(T e) => ListenersOf<T>()?.Invoke(e);

    private EventDelegate<T>? ListenersOf<T>() => (EventDelegate<T>?)_eventListeners.GetValueOrDefault(typeof(T));
}
