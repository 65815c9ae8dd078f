using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A bar that counts whole numbers, as in "3/10". Give it a positive maximum before any value.</summary>
public sealed class ProgressBarNumbered : ProgressBar
{
    private const string ValueError = "For ProgressBarNumbered use NumberedValue instead of Value!";
    private const string SetError = "For ProgressBarNumbered use Set(int) or Set(int, int)!";

    private int _maxValue;
    private int _numberedValue;

    public Label? Text { get; init; }

    /// <summary>Setting it animates.</summary>
    public int MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            UpdateInternals();
        }
    }

    /// <summary>Setting it animates. A number beyond either end comes back by the maximum with each cycle.</summary>
    public int NumberedValue
    {
        get => _numberedValue;
        set
        {
            _numberedValue = value;
            UpdateInternals();
        }
    }

    private float Fraction => (float)_numberedValue / _maxValue;

#pragma warning disable CS0809 // A fraction would leave the number behind, so these two are closed here but not in the base.
    public override float Value
    {
        get => base.Value;
        [Obsolete(ValueError, error: true)]
        set { }
    }

    [Obsolete(SetError, error: true)]
    public override void Set(float value)
    {
    }
#pragma warning restore CS0809

    /// <summary>Shows a number at once.</summary>
    public void Set(int value) => Set(value, _maxValue);

    /// <summary>Shows a number and a new maximum at once.</summary>
    public void Set(int value, int maxValue)
    {
        (_numberedValue, _maxValue) = (value, maxValue);
        SetInternals();
    }

    protected override void OnCyclePassed()
    {
        if (_numberedValue > _maxValue)
            _numberedValue -= _maxValue;
        else if (_numberedValue < 0)
            _numberedValue += _maxValue;

        UpdateText();
    }

    private void UpdateInternals()
    {
        base.Value = Fraction;
        UpdateText();
    }

    private void SetInternals()
    {
        base.Set(Fraction);
        UpdateText();
    }

    private void UpdateText() => Text?.Text = $"{Math.Min(Math.Max(_numberedValue, 0), _maxValue)}/{_maxValue}";
}
