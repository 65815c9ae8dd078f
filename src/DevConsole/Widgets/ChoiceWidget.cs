namespace Kelvor.DevConsole.UI;

/// <summary>A choice of one item of a list, or none. Editing the list leaves the choice as it is.</summary>
public abstract class ChoiceWidget<TSelf, TValue> : ControlWidget, IValueApi<TValue>, IValueChangedApi<TSelf>
    where TSelf : ChoiceWidget<TSelf, TValue>
{
    private int _selectedItemIndex = -1;
    private TValue _value = default!;

    /// <summary>Raised when the user picks another item.</summary>
    public event Action<TSelf>? ValueChanged;

    /// <summary>Setting it chooses the first item with that value, or none when no item has it.</summary>
    public TValue Value
    {
        get => HasValue ? _value : UndefinedValue;
        set
        {
            FillIfEmpty();
            Choose(FindIndex(value));
        }
    }

    /// <summary>-1 for none. Setting an index past the last item is an error.</summary>
    public int SelectedItemIndex
    {
        get => _selectedItemIndex;
        set
        {
            FillIfEmpty();
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, ItemCount);
            Choose(value);
        }
    }

    public bool HasValue => _selectedItemIndex >= 0;

    public virtual TValue UndefinedValue => default!;

    public virtual string UndefinedValueText => "<none>";

    protected abstract int ItemCount { get; }

    protected TSelf Self => (TSelf)this;

    public TSelf SetValue(TValue value) => Self.After(() => Value = value);

    public TSelf SetSelectedItemIndex(int index) => Self.After(() => SelectedItemIndex = index);

    /// <summary>Adds an item whose text is that of its value.</summary>
    public TSelf AddItem(TValue value) => AddItem(value, value?.ToString() ?? "");

    public abstract TSelf AddItem(TValue value, string text);

    public TSelf AddItems(params IEnumerable<TValue> items) => ForEach(items, AddItem);

    public TSelf AddItems(params IEnumerable<(TValue Value, string Text)> items) =>
        ForEach(items, item => AddItem(item.Value, item.Text));

    protected abstract (TValue Value, string Text) ItemAt(int index);

    protected abstract int FindIndex(TValue value);

    protected abstract void UpdateView(string caption);

    /// <summary>Fills a list that is still empty when it is needed.</summary>
    protected virtual void FillItems()
    {
    }

    protected void FillIfEmpty()
    {
        if (ItemCount == 0)
            FillItems();
    }

    protected TSelf ForEach<TItem>(IEnumerable<TItem> items, Func<TItem, TSelf> edit)
    {
        foreach (var item in items)
            edit(item);
        return Self;
    }

    /// <summary>Chooses an item without an event; an index that names none clears the choice.</summary>
    protected void Choose(int index)
    {
        _selectedItemIndex = index >= 0 && index < ItemCount ? index : -1;
        (_value, var caption) = HasValue ? ItemAt(index) : (UndefinedValue, UndefinedValueText);
        UpdateView(caption);
    }

    /// <summary>Clears a choice that lies past the end of a list which has since been shortened.</summary>
    protected void DropStaleChoice()
    {
        if (_selectedItemIndex >= ItemCount)
            Choose(-1);
    }

    /// <summary>Takes the user's pick.</summary>
    protected void Pick(int index)
    {
        var previous = _selectedItemIndex;
        Choose(index);
        if (_selectedItemIndex != previous)
            ValueChanged?.Invoke(Self);
    }
}
