namespace VeltoTools.UI;

/// <summary>A switcher of whole numbers.</summary>
public sealed class IntValueSwitcher : TextValueSwitcher<int, IntValueSwitcher>
{
    private Func<int, string> _valueFormatter = DefaultFormatter;

    /// <summary>Takes effect from the next value on; null returns to the plain number.</summary>
    public void SetValueFormatter(Func<int, string>? formatter) => _valueFormatter = formatter ?? DefaultFormatter;

    protected override void RefreshView(int data) => CurrentValueView.Text = _valueFormatter(data);

    private static string DefaultFormatter(int value) => $"{value}";
}
