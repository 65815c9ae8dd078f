namespace VeltoTools.UI;

/// <summary>A switcher of texts that are shown as they are.</summary>
public sealed class StringValueSwitcher : TextValueSwitcher<string, StringValueSwitcher>;
