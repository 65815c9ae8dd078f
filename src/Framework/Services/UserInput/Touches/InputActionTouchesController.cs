using Engine.Input;

namespace VeltoTools;

/// <summary>Switches off every input action that is on, and later exactly those on again.</summary>
public sealed class InputActionTouchesController : ITouchesController
{
    private readonly HashSet<InputAction> _inputActions = [];

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                _inputActions.UnionWith(InputAction.AllEnabled());

            foreach (var action in _inputActions)
                action.IsEnabled = value;

            if (value)
                _inputActions.Clear();
        }
    } = true;
}
