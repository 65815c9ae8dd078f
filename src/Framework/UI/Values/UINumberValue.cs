namespace VeltoTools.UI;

/// <summary>A <see cref="UITextValue{T}"/> for numbers, with a choice of formatter.</summary>
public class UINumberValue<T> : UITextValue<T>
{
    [Authored]
    private NumberFormatterType _formatterType;
    [Authored]
    private int _fractionalDigits = 1;
    private BaseNumberFormatter? _formatter;

    /// <summary>Setting it drops a custom formatter.</summary>
    public NumberFormatterType Formatter
    {
        get => _formatterType;
        set => Use(value, null);
    }

    public BaseNumberFormatter? CustomFormatter
    {
        get => _formatter;
        set => Use(NumberFormatterType.Custom, value);
    }

    public int FractionalDigits
    {
        get => _fractionalDigits;
        set
        {
            _fractionalDigits = Math.Max(value, 0);
            UpdateView();
        }
    }

    /// <summary>The formatter in force, or none when numbers are shown plainly.</summary>
    public BaseNumberFormatter? GetFormatter() => _formatter ??= _formatterType switch
    {
        NumberFormatterType.None or NumberFormatterType.Custom => null,
        NumberFormatterType.SI => new SINumberFormatter(),
        NumberFormatterType.AANotation => new AANotationNumberFormatter(),
        _ => throw new NotImplementedException(_formatterType.ToString()),
    };

    private void Use(NumberFormatterType type, BaseNumberFormatter? formatter)
    {
        _formatterType = type;
        _formatter = formatter;
        UpdateView();
    }
}
