namespace Engine.Input;

/// <summary>The actions that are switched on, in the order they were.</summary>
internal sealed class EnabledActions
{
    private readonly List<InputAction> _enabled = [];
    private readonly List<InputAction> _polled = [];

    public bool Contains(InputAction action) => _enabled.Contains(action);

    public InputAction[] ToArray() => [.. _enabled];

    public void Switch(InputAction action, bool on)
    {
        if (!on)
            _enabled.Remove(action);
        else if (!Contains(action))
            _enabled.Add(action);
    }

    public void Poll()
    {
        // Listeners switch actions on and off.
        _polled.Clear();
        _polled.AddRange(_enabled);
        foreach (var action in _polled)
        {
            if (Contains(action))
                Log.Guard(action, static action => action.Poll());
        }
    }
}
