using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Shows a value from 0 to 1 at once, as a filled image and a percentage.</summary>
public class SimpleProgressBar : UiComponent, IVeltoUi
{
    [Authored]
    private float _value;

    /// <summary>Raised whenever the value is set, even to what it was.</summary>
    public event Action<float>? OnValueChanged;

    public CanvasGroup? Group { get; init; }

    public Image? Fill { get; init; }

    public Label? Text { get; init; }

    public float Alpha
    {
        get => Group?.Alpha ?? 1;
        set => Group?.Alpha = value;
    }

    public virtual float Value
    {
        get => _value;
        set
        {
            _value = Scalar.Clamp01(value);
            UpdateComponents();
            OnValueChanged?.Invoke(_value);
        }
    }

    protected virtual void UpdateComponents()
    {
        Text?.Text = $"{(int)(_value * 100)}%";
        Fill?.FillAmount = _value;
    }
}
