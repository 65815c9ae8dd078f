namespace Kelvor.DevConsole.UI;

/// <summary>A dropdown of texts.</summary>
public sealed class StringDropdown : DropdownBase<StringDropdown, StringDropdownItemsCollection, string?>;

/// <summary>The items of a <see cref="StringDropdown"/>.</summary>
public sealed class StringDropdownItemsCollection : DropdownItemsCollection<string?>;
