namespace VeltoTools.UI;

/// <summary>The button of one tab of a <see cref="TabsControl"/>; a click selects it unless it is locked.</summary>
public class TabButton : VeltoButton
{
    private bool? _isSelected;

    public event Action<TabButton>? Selected;

    public event Action<TabButton>? Deselected;

    /// <summary>The tab's place, once its control has been created.</summary>
    public int Idx { get; set; } = int.MinValue;

    public bool IsLocked { get; set; }

    /// <summary>The first value set always counts as a change, so that every tab shows a look.</summary>
    public bool IsSelected
    {
        get => _isSelected ?? false;
        set
        {
            if (_isSelected == value)
                return;

            _isSelected = value;
            if (value)
                OnSelected();
            else
                OnDeselected();
        }
    }

    protected virtual void OnSelected() => Selected?.Invoke(this);

    protected virtual void OnDeselected() => Deselected?.Invoke(this);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnClick += SelectUnlessLocked;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnClick -= SelectUnlessLocked;
    }

    private void SelectUnlessLocked()
    {
        if (!IsLocked)
            IsSelected = true;
    }
}
