using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A tab that a click or code selects.</summary>
public class TabElement : Component, IComponentAvailable
{
    private bool _isAvailable = true;

    /// <summary>Raised with the tab and its new state.</summary>
    public event Action<TabElement, bool>? Selected;

    public required VeltoButton Button { get; init; }

    /// <summary>The selected (in) and the unselected (out) look.</summary>
    public required UIElementAnimation Animation { get; init; }

    /// <summary>Whether a click selects the tab.</summary>
    public bool SelectEnabled { get; init; } = true;

    /// <summary>Whether a click on the selected tab unselects it.</summary>
    public bool UnselectEnabled { get; init; }

    /// <summary>The state alone; <see cref="Select"/> and <see cref="Unselect"/> also change the look.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Button.Interactable = !value || UnselectEnabled;
            Selected?.Invoke(this, value);
        }
    }

    public void Select()
    {
        if (IsSelected)
            return;

        IsSelected = true;
        Animation.AnimateIn(null);
    }

    public void Unselect()
    {
        if (!IsSelected)
            return;

        IsSelected = false;
        Animation.AnimateOut(null);
    }

    /// <summary>An unavailable tab ignores clicks, but code can still select it.</summary>
    public virtual void SetAvailable(bool isAvailable) => _isAvailable = isAvailable;

    protected override void OnCreated()
    {
        Button.OnClick += SwitchState;
        Animation.AnimateOutImmediate();
    }

    private void SwitchState()
    {
        if (!_isAvailable)
            return;

        if (SelectEnabled && !IsSelected)
            Select();
        else if (UnselectEnabled && IsSelected)
            Unselect();
    }
}

/// <summary>A tab that stands for a value.</summary>
public class TypedTabElement<T> : TabElement
    where T : notnull
{
    public required T TabType { get; init; }
}
