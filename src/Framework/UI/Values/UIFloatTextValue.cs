namespace VeltoTools.UI;

/// <summary>Shows a fractional number and can count to another, whatever the time scale.</summary>
public sealed class UIFloatTextValue : UINumberValue<float>
{
    private Tween? _tween;

    /// <summary>Counts to a value; even with no duration it arrives only when tweens next advance.</summary>
    public void AnimateTo(float value, float duration)
    {
        _tween?.Kill();
        _tween = Tween.To(() => Value, step => Value = step, value, duration).Eased(Ease.OutQuint).Unscaled().BoundTo(this);
    }

    protected override string FormatValue(float value) =>
        GetFormatter()?.FormatNumber(value, FractionalDigits) ?? base.FormatValue(value);
}
