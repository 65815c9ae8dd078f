namespace Kelvor.DevConsole.UI;

/// <summary>A dropdown of an enumeration. Left empty, it fills itself with every member and chooses the first.</summary>
public sealed class EnumDropdown<T> : DropdownBase<EnumDropdown<T>, EnumDropdownItemsCollection<T>, T>, IConsoleOpeningHandler
    where T : struct, Enum
{
    public EnumDropdown<T> AddAllEnumItems() => AddItems(Enum.GetValues<T>());

    public EnumDropdown<T> RemoveItem(T value) => this.After(() => Items.Remove(value));

    public EnumDropdown<T> RemoveItems(params T[] items) => ForEach(items, RemoveItem);

    public EnumDropdown<T> RemoveAllItems() => this.After(Items.Clear);

    public void OnConsoleOpening() => FillIfEmpty();

    protected override void FillItems()
    {
        AddAllEnumItems();
        Choose(0);
    }
}

/// <summary>The items of an <see cref="EnumDropdown{T}"/>.</summary>
public sealed class EnumDropdownItemsCollection<T> : DropdownItemsCollection<T>;

/// <summary>Adds dropdowns of an enumeration to a container, bare or in a titled row.</summary>
public static class EnumDropdownExtensions
{
    public static EnumDropdown<T> AddEnumDropdown<T>(this IConsoleContainerWidget container)
        where T : struct, Enum => container.Add(new EnumDropdown<T>());

    public static EnumDropdown<T> AddEnumDropdownProperty<T>(this IConsoleContainerWidget container, string title)
        where T : struct, Enum => container.AddPropertyLayout(title).AddEnumDropdown<T>();
}
