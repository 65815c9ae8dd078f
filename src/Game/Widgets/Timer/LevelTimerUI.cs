using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Counts a level's time down in whole seconds. The time stands still while a screen is open.</summary>
public sealed class LevelTimerUI : UiComponent
{
    private const float BarSeconds = 0.5f;

    private float _timeInSeconds;
    private float _alarmTimeLeftSeconds;
    private float _pauseTime;
    private int _shownTimeInSeconds = -1;
    private Action? _timerIsOverCallback;
    private Action<float>? _eachSecondCallback;

    public required Label Value { get; init; }

    /// <summary>Shown while the timer is paused.</summary>
    public required UiRect PauseFx { get; init; }

    /// <summary>The mask of the progress bar.</summary>
    public required UiRect Progress { get; init; }

    public float MinProgressMaskWidth { get; init; } = 4;

    public float MaxProgressMaskWidth { get; init; } = 341;

    public Color FreezeColor { get; init; }

    public Color TimeIsOutColor { get; init; }

    public bool IsPaused => _pauseTime > 0;

    /// <summary>Whether the timer has been started and not stopped. It counts only while it is enabled.</summary>
    public bool IsActive { get; private set; }

    private bool IsAlarming => _shownTimeInSeconds <= _alarmTimeLeftSeconds;

    private Color TimerColor => IsAlarming ? TimeIsOutColor : Color.White;

    /// <param name="alarmTimeLeftSeconds">From this many seconds on, the time changes colour and bounces.</param>
    /// <param name="eachSecondCallback">Gets the whole seconds that are left, each time they change.</param>
    public void StartTimer(
        float timeInSeconds, float alarmTimeLeftSeconds, Action<float>? eachSecondCallback, Action? timerIsOverCallback)
    {
        EndPause();
        (_timeInSeconds, _alarmTimeLeftSeconds) = (timeInSeconds, alarmTimeLeftSeconds);
        (_eachSecondCallback, _timerIsOverCallback) = (eachSecondCallback, timerIsOverCallback);
        IsActive = true;
        UpdateTimer(WholeSeconds(timeInSeconds));
    }

    /// <summary>Holds the time for so many seconds, unless it is held already. Returns the pause that is left.</summary>
    public float PauseTimer(int pauseTime)
    {
        if (IsPaused)
            return _pauseTime;

        _pauseTime = pauseTime;
        PlayFx(IsPaused);
        Tween.KillAll(this);
        Value.Transform.LocalScale = Vector3.One;
        return _pauseTime;
    }

    public void StopTimer()
    {
        if (IsActive)
            EndPause();

        IsActive = false;
    }

    /// <summary>Shows a time and an empty bar, without starting.</summary>
    public void SetProgressStartPoint(float time)
    {
        _shownTimeInSeconds = WholeSeconds(time);
        Progress.Width = MinProgressMaskWidth;
        Value.Color = Color.White;
        Value.Text = Format(_shownTimeInSeconds);
    }

    public void SetTimerProgressbar(float progress, bool withAnimation)
    {
        var size = new Vector2(float.Lerp(MinProgressMaskWidth, MaxProgressMaskWidth, progress), Progress.Height);
        if (withAnimation)
            Progress.TweenSize(size, BarSeconds).Eased(Ease.Linear).Tagged(this);
        else
            Progress.Size = size;
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        if (IsPaused)
        {
            _pauseTime -= Clock.Delta;
            if (!IsPaused)
                EndPause();
        }
        else if (_timeInSeconds > 0 && UIScreenLayout.Screens.Count == 0)
        {
            _timeInSeconds = MathF.Max(0, _timeInSeconds - Clock.Delta);
            UpdateTimerIfNeeded();
        }
    }

    protected override void OnDestroyed() => Tween.KillAll(this);

    private static int WholeSeconds(float time) => (int)MathF.Ceiling(time);

    /// <summary>Minutes and seconds, or from an hour on hours and minutes.</summary>
    private static string Format(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var (larger, smaller) = time.TotalHours >= 1 ? (time.Hours, time.Minutes) : (time.Minutes, time.Seconds);
        return $"{larger:D2}:{smaller:D2}";
    }

    private void UpdateTimerIfNeeded()
    {
        var seconds = WholeSeconds(_timeInSeconds);
        if (seconds == _shownTimeInSeconds)
            return;

        _eachSecondCallback?.Invoke(seconds);
        UpdateTimer(seconds);
    }

    private void UpdateTimer(int seconds)
    {
        _shownTimeInSeconds = seconds;
        Value.Color = TimerColor;
        Value.Text = Format(seconds);
        if (IsAlarming)
        {
            Tween.Sequence()
                .Add(Value.Transform.TweenScale(1.2f, 0.1f))
                .Add(Value.Transform.TweenScale(1, 0.3f).Eased(Ease.InQuad))
                .Tagged(this);
        }

        if (seconds <= 0)
            _timerIsOverCallback?.Invoke();
    }

    private void EndPause()
    {
        _pauseTime = 0;
        PlayFx(isEnabled: false);
    }

    private void PlayFx(bool isEnabled)
    {
        PauseFx.Owner.IsActive = isEnabled;
        Value.Color = isEnabled ? FreezeColor : TimerColor;
    }
}
