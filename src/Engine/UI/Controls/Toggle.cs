namespace Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickReceiver
{
    [Authored]
    private bool _isOn;

    /// <summary>Raised for every change of <see cref="IsOn"/>, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Seen only while the toggle is on.</summary>
    public Graphic? CheckMark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        CheckMark?.Tint = Color.White.WithAlpha(isOn ? 1 : 0);
    }

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetSilently(_isOn);
    }
}
