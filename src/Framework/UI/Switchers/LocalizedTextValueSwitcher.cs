using VeltoTools.Localization;

namespace VeltoTools.UI;

/// <summary>A switcher of text keys, each shown in the player's language.</summary>
public sealed class LocalizedTextValueSwitcher : ValueSwitcher<string, LocalizedTextModule, LocalizedTextValueSwitcher>
{
    protected override void RefreshView(string? data) => CurrentValueView.Key = data;
}
