namespace Kelvor.DevConsole.UI;

/// <summary>A selection of whole numbers.</summary>
public sealed class IntSelection : SelectionBase<IntSelection, int>;
