using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A switcher that shows its value as plain text.</summary>
public abstract class TextValueSwitcher<TData, TSelf> : ValueSwitcher<TData, Label, TSelf>
    where TSelf : TextValueSwitcher<TData, TSelf>
{
    /// <summary>Shows any text until the next step, without selecting or reporting anything.</summary>
    public void SetCustomValue(string value) => CurrentValueView.Text = value;

    protected override void RefreshView(TData? data) => CurrentValueView.Text = $"{data}";
}
