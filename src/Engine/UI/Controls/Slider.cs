namespace Engine.UI;

/// <summary>A control for a number within a range.</summary>
public class Slider : TrackControl
{
    [Authored]
    private float _value;

    /// <summary>Raised for every change of <see cref="Value"/>, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Anchored from the start of its parent to the value.</summary>
    public UiRect? Fill { get; init; }

    public float Min { get; set => ChangeRange(ref field, value); }

    public float Max { get; set => ChangeRange(ref field, value); } = 1;

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool IsWhole { get; set => ChangeRange(ref field, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public override float Fraction
    {
        get => Scalar.Fraction(Min, Max, Value);
        set => Value = Scalar.Mix(Min, Max, value);
    }

    protected override UiRect Track => Handle is null && Fill?.Parent is UiRect track ? track : base.Track;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        // An initialiser may give the value before the range.
        _value = HasOwner ? Scalar.Clamp(IsWhole ? MathF.Round(value) : value, Min, Max) : value;
        ShowValue();
    }

    protected override void OnCreated() => SetSilently(_value);

    protected override void ShowValue()
    {
        base.ShowValue();
        Span(Fill, 0, Fraction);
    }

    private void ChangeRange<T>(ref T stored, T value)
    {
        stored = value;
        Value = _value;
    }
}
