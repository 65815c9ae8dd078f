/*
 * Keeps a typed value, a slider handle and a text label in step for the concrete sliders, which
 * supply the three conversions. A drag enters through OnValueChanged and a value from code through
 * Value; both end in the private SetValue, which raises ValueChanged only for changes the slider
 * reports. The range lives in the slider itself and is converted at each access.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A number that is dragged. A value set from code is kept as it is, even outside the range.</summary>
public abstract class SliderBase<TSelf, TValue> : ControlWidget, IValueApi<TValue>, IValueChangedApi<TSelf>
    where TSelf : SliderBase<TSelf, TValue>
{
    private readonly SliderView _view = SliderView.Create();
    private TValue _value;

    protected SliderBase()
    {
        Slider.Changed += OnValueChanged;
        // Runs before a derived constructor's body, so ConvertFloatToValue must not depend on
        // anything set there.
        _value = ConvertFloatToValue(Slider.Value);
    }

    /// <summary>Raised by a drag, and when a new range moves the handle.</summary>
    public event Action<TSelf>? ValueChanged;

    public override UiRect RectTransform => _view.RectTransform;

    public override bool Interactable { get => Slider.Interactable; set => Slider.Interactable = value; }

    public TValue Value { get => _value; set => SetValue(value, raiseEvent: false); }

    public TValue MinValue { get => ConvertFloatToValue(Slider.Min); set => Slider.Min = ConvertValueToFloat(value); }

    public TValue MaxValue { get => ConvertFloatToValue(Slider.Max); set => Slider.Max = ConvertValueToFloat(value); }

    public bool IntegersOnly { get => Slider.IsWhole; set => Slider.IsWhole = value; }

    public bool ValueViewVisible { get => _view.ValueViewVisible; set => _view.ValueViewVisible = value; }

    public float ValueViewWidth { get => _view.ValueViewWidth; set => _view.ValueViewWidth = value; }

    private Slider Slider => _view.Slider;

    /// <summary>
    /// Throws unless the object really is a TSelf; the constraint alone does not ensure that.
    /// </summary>
    private TSelf Self => (TSelf)this;

    public TSelf SetValue(TValue value) => Self.After(() => Value = value);

    public TSelf SetMinValue(TValue value) => Self.After(() => MinValue = value);

    public TSelf SetMaxValue(TValue value) => Self.After(() => MaxValue = value);

    public TSelf SetValueViewVisible(bool value) => Self.After(() => ValueViewVisible = value);

    public TSelf SetValueViewWidth(float value) => Self.After(() => ValueViewWidth = value);

    protected abstract TValue ConvertFloatToValue(float position);

    protected abstract float ConvertValueToFloat(TValue value);

    protected abstract string ConvertValueToString(TValue value);

    private void SetValue(TValue value, bool raiseEvent)
    {
        _value = value;
        // Silent, or the slider would call OnValueChanged, which would raise the event and replace
        // the value with the slider's own position.
        Slider.SetSilently(ConvertValueToFloat(value));
        _view.Text.Text = ConvertValueToString(value);
        if (raiseEvent)
            ValueChanged?.Invoke(Self);
    }

    private void OnValueChanged(float position) => SetValue(ConvertFloatToValue(position), raiseEvent: true);
}
