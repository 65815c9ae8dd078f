using System.Collections.ObjectModel;

namespace Kelvor.DevConsole.UI;

/// <summary>A dropdown's items. An item that is added without a text gets that of its value.</summary>
public class DropdownItemsCollection<T> : Collection<DropdownItem<T>>
{
    /// <summary>The lines that the control draws, kept in step with the items.</summary>
    public List<DropdownOption> OptionsList { get; } = [];

    public void Add(T value, string text = "") => Insert(Count, value, text);

    public void Insert(int index, T value, string text = "") => Insert(index, new DropdownItem<T> { Value = value, Text = text });

    /// <summary>The first item with that value, or -1.</summary>
    public int IndexOf(T value)
    {
        for (var i = 0; i < Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(this[i].Value, value))
                return i;
        }

        return -1;
    }

    public bool Contains(T value) => IndexOf(value) >= 0;

    /// <summary>Removes the first item with that value, and tells whether there was one.</summary>
    public bool Remove(T value) => IndexOf(value) is >= 0 and var index && Remove(this[index]);

    protected virtual string GenerateItemText(DropdownItem<T> item) => item.Value?.ToString() ?? "";

    protected override void InsertItem(int index, DropdownItem<T> item)
    {
        ValidateItem(item);
        base.InsertItem(index, item);
        OptionsList.Insert(index, item.DropdownOption);
    }

    protected override void SetItem(int index, DropdownItem<T> item)
    {
        OptionsList[index] = item.DropdownOption;
        base.SetItem(index, item);
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        OptionsList.RemoveAt(index);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        OptionsList.Clear();
    }

    private void ValidateItem(DropdownItem<T> item)
    {
        if (string.IsNullOrEmpty(item.Text))
            item.Text = GenerateItemText(item);
    }
}
