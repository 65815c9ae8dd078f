using System.Collections;

namespace Engine.Input;

/// <summary>A named group of actions that are switched together.</summary>
public sealed class ActionMap(string name) : IEnumerable<InputAction>
{
    private readonly List<InputAction> _actions = [];

    /// <summary>The actions on which the interface's pointer, wheel and typing hang. They start enabled.</summary>
    public static ActionMap Interface => InputSystem.Current.Interface.Map;

    public string Name => name;

    /// <summary>True while any of the actions is enabled; setting it switches them all.</summary>
    public bool IsEnabled
    {
        get => _actions.Exists(static action => action.IsEnabled);
        set
        {
            foreach (var action in _actions)
                action.IsEnabled = value;
        }
    }

    public void Add(InputAction action) => _actions.Add(action);

    public IEnumerator<InputAction> GetEnumerator() => _actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
