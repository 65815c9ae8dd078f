namespace Kelvor.DevConsole.UI;

/// <summary>A value that is typed in. <typeparamref name="TSelf"/> is the field's own type, which events hand back.</summary>
public abstract class InputFieldBase<TSelf, TValue>
    : ControlWidget, IValueApi<TValue>, IValueChangedApi<TSelf>, IEndEditChangedApi<TSelf>
    where TSelf : InputFieldBase<TSelf, TValue>
{
    private TValue _value = default!;

    /// <summary>Raised for every keystroke that gives a value.</summary>
    public event Action<TSelf>? ValueChanged;

    public event Action<TSelf>? EndEdit;

    public TValue Value
    {
        get => _value;
        set => SetValue(value, raiseEvent: false);
    }

    public TSelf SetValue(TValue value)
    {
        Value = value;
        return (TSelf)this;
    }

    protected virtual void SetValue(TValue value, bool raiseEvent)
    {
        _value = value;
        if (raiseEvent)
            RaiseValueChangedEvent();
    }

    protected void RaiseValueChangedEvent() => ValueChanged?.Invoke((TSelf)this);

    protected void RaiseEndEditEvent() => EndEdit?.Invoke((TSelf)this);
}
