using Engine.UI;

namespace VeltoTools.UI;

/// <summary>
/// Shows a value in a label between a prefix and a postfix. The label keeps its authored text until something is set.
/// </summary>
public class UITextValue<T> : Component
{
    [Authored]
    private T _value = default!;

    public required Label Text { get; init; }

    public string? Prefix { get; set; }

    public string? Postfix { get; set; }

    /// <summary>Setting it always redraws.</summary>
    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            UpdateView();
        }
    }

    /// <summary>Takes effect at the next redraw.</summary>
    public void SetPrefix(string? prefix) => Prefix = prefix;

    /// <summary>Takes effect at the next redraw.</summary>
    public void SetPostfix(string? postfix) => Postfix = postfix;

    // The label is still missing while an initialiser that names it last is running.
    public void UpdateView() => Text?.Text = Prefix + FormatValue(_value) + Postfix;

    protected virtual string FormatValue(T value) => value?.ToString() ?? "";
}
