namespace Kelvor.DevConsole.UI;

/// <summary>A selection of texts.</summary>
public sealed class StringSelection : SelectionBase<StringSelection, string?>;
