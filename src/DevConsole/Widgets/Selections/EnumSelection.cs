namespace Kelvor.DevConsole.UI;

/// <summary>A selection of an enumeration. Left empty, it fills itself with every member and chooses none.</summary>
public sealed class EnumSelection<T> : SelectionBase<EnumSelection<T>, T>, IConsoleOpeningHandler
    where T : struct, Enum
{
    public EnumSelection<T> AddAllEnumItems() => AddItems(Enum.GetValues<T>());

    public EnumSelection<T> RemoveItem(T value)
    {
        if (FindIndex(value) is >= 0 and var index)
            Items.RemoveAt(index);
        return this;
    }

    public EnumSelection<T> RemoveItems(params T[] items) => ForEach(items, RemoveItem);

    public EnumSelection<T> RemoveAllItems() => this.After(Items.Clear);

    public void OnConsoleOpening() => FillIfEmpty();

    protected override void FillItems() => AddAllEnumItems();
}

/// <summary>Adds selections of an enumeration to a container, bare or in a titled row.</summary>
public static class EnumSelectionExtensions
{
    public static EnumSelection<T> AddEnumSelection<T>(this IConsoleContainerWidget container)
        where T : struct, Enum => container.Add(new EnumSelection<T>());

    public static EnumSelection<T> AddEnumSelectionProperty<T>(this IConsoleContainerWidget container, string title)
        where T : struct, Enum => container.AddPropertyLayout(title).AddEnumSelection<T>();
}
