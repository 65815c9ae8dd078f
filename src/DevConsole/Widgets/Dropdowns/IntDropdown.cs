namespace Kelvor.DevConsole.UI;

/// <summary>A dropdown of whole numbers.</summary>
public sealed class IntDropdown : DropdownBase<IntDropdown, IntDropdownItemsCollection, int>;

/// <summary>The items of an <see cref="IntDropdown"/>.</summary>
public sealed class IntDropdownItemsCollection : DropdownItemsCollection<int>;
