using Engine.UI;
using Kelvor.ApplicationHost;

namespace VeltoTools.UI;

/// <summary>A bar of two layers: one jumps to a new value with a blink, and the other follows it.</summary>
public class ProgressBar : Component, IVeltoUi
{
    private float _value = -1;
    private Routine? _fillRoutine;
    private Direction _fillingDirection;
    private Tween? _fillTween;
    private Tween? _blinkTween;

    /// <summary>Raised as an animated change begins, with what is left of the value after its first cycle.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>Raised at the end of each cycle, with the fill of the top layer.</summary>
    public event Action<float>? TopFillCompleted;

    private enum Direction
    {
        None,
        Forward,
        Backward,
    }

    public CanvasGroup? Group { get; init; }

    public required RoundedRectFillImage BottomFill { get; init; }

    public required RoundedRectFillImage TopFill { get; init; }

    public float PauseBeforeFill { get; init; } = 0.4f;

    public float FillDuration { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.OutExpo;

    public Color BlinkColor { get; init; } = Color.White;

    public float Alpha
    {
        get => Group?.Alpha ?? 1;
        set => Group?.Alpha = value;
    }

    /// <summary>Setting it animates. Above 1 or below 0 the bar runs out and starts again, as often as it takes.</summary>
    public virtual float Value
    {
        get => _value;
        set
        {
            if (value == _value)
                return;

            var direction = _value < value ? Direction.Forward : Direction.Backward;
            _value = value;
            _fillRoutine?.Stop();

            // On the host, the run goes on while the bar is hidden.
            var run = Fill(direction);
            _fillRoutine = AppHost.Instance?.HostObject.StartRoutine(run) ?? StartRoutine(run);
            OnValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Ends any run and shows a value from 0 to 1 at once.</summary>
    public virtual void Set(float value)
    {
        _value = Scalar.Clamp01(value);
        StopFilling();
        _blinkTween?.Finish();
        SetView(_value);
    }

    /// <summary>Fills both layers without changing the value.</summary>
    public void SetView(float value) => BottomFill.FillAmount = TopFill.FillAmount = value;

    /// <summary>Moves one layer to a fill, after the pause.</summary>
    public Tween PlayFillAnimation(RoundedRectFillImage image, float value) =>
        image.AnimateFillAmount(value, FillDuration).Eased(Ease).After(PauseBeforeFill).Tagged(this).Then(() =>
        {
            _fillingDirection = Direction.None;
            TopFillCompleted?.Invoke(TopFill.FillAmount);
        });

    /// <summary>Runs when the bar has run out and starts again.</summary>
    protected virtual void OnCyclePassed()
    {
    }

    protected override void OnDestroyed() => StopFilling();

    private void StopFilling()
    {
        _fillRoutine?.Stop();
        _fillTween?.Kill();
    }

    private IEnumerator<Resume> Fill(Direction direction)
    {
        if (_fillingDirection == direction)
            _fillTween?.Kill();
        else
            _fillTween?.Finish();

        _fillingDirection = direction;
        for (var isFirst = true; ; isFirst = false)
        {
            if (!isFirst)
            {
                SetView(direction == Direction.Forward ? 0 : 1);
                yield return Resume.After(PauseBeforeFill);
            }

            var target = Scalar.Clamp01(_value);
            var isLast = _value is not (< 0 or > 1);
            if (!isLast)
                _value -= MathF.Sign(_value);
            if (!isFirst)
                OnCyclePassed();

            var fill = StartCycle(direction, target);
            yield return Resume.When(() => !fill.IsActive);
            if (isLast)
                yield break;
        }
    }

    private Tween StartCycle(Direction direction, float target)
    {
        var (leading, following) = direction == Direction.Forward ? (BottomFill, TopFill) : (TopFill, BottomFill);
        leading.FillAmount = target;
        _fillingDirection = direction;
        _fillTween = PlayFillAnimation(following, target);

        _blinkTween?.Finish();
        var baseColor = BottomFill.Color;
        BottomFill.Color = BlinkColor;
        _blinkTween = BottomFill.TweenColor(baseColor, FillDuration).Eased(Ease).After(PauseBeforeFill).Tagged(this);
        return _fillTween;
    }
}
