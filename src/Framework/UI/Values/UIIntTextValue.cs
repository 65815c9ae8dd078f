namespace VeltoTools.UI;

/// <summary>Shows a whole number and can count to another, whatever the time scale.</summary>
public class UIIntTextValue : UINumberValue<int>
{
    private Tween? _tweener;

    /// <summary>Counts to a value over some seconds, or shows it at once when there are none.</summary>
    public void SetValue(int value, float duration)
    {
        _tweener?.Kill();
        if (duration <= 0)
            Value = value;
        else
            _tweener = Tween.To(() => Value, step => Value = step, value, duration).Eased(Ease.OutQuint).Unscaled().BoundTo(this);
    }

    [Obsolete("Use SetValue instead.")]
    public void AnimateTo(int value, float duration) => SetValue(value, duration);

    protected override string FormatValue(int value) =>
        GetFormatter()?.FormatNumber(value, FractionalDigits) ?? base.FormatValue(value);
}
