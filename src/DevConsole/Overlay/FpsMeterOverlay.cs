/*
 * Counts frames over short intervals and shows each interval's rate beside a running mean.
 * OnEnabled starts the measurement afresh, OnLateUpdate counts until MeasurementInterval has
 * passed, and BeginInterval writes both labels and resets the counters. The mean stays null, shown
 * as a dash, until StartMeanOnceSettled seeds it. Apart from that, OnLateUpdate fades the
 * background highlight that presses set.
 */
namespace Kelvor.DevConsole;

/// <summary>Shows the frame rate of the last half second beside a smoothed mean.</summary>
public sealed class FpsMeterOverlay : MovableOverlayWidget, IPressReceiver
{
    public const string PositionKey = "FpsMeter.Position";
    public const string OverlayVisibleKey = "FpsMeter.OverlayVisible";

    private const float HighlightAlpha = 0.7f;
    private const float HeldSeconds = 10000;
    private const float ReleasedSeconds = 3;
    private const float SettlingSeconds = 2;
    private const float MeanWeight = 0.25f;

    private float _backgroundNormalAlpha;
    private float _backgroundFadeTime;
    private int _framesCount;
    private float _time;
    private double _lastTs;
    /// <summary>
    /// The rate over the last whole interval, not a maximum.
    /// </summary>
    private float _peakFps;
    private float? _meanFps;

    /// <summary>
    /// Counted from anchor (0, 0): in a parent of 800 by 600 this gives an offset of (-250, -200)
    /// from the centre.
    /// </summary>
    public FpsMeterOverlay()
        : base(OverlayVisibleKey, PositionKey) => SetDefaultPosition(new(150, 100), Vector2.Zero);

    public required Image Background { get; init; }

    public required Label PeakFpsView { get; init; }

    public required Label MeanFpsView { get; init; }

    public float MeasurementInterval { get; init; } = 0.5f;

    public void Init(IDevConsoleDesigner designer)
    {
        _backgroundNormalAlpha = Background.Alpha;
        Init(designer, "FPS");
    }

    public FpsMeterOverlay SetOverlayVisibleByDefault(bool value)
    {
        Visible = value;
        return this;
    }

    /// <summary>Places the meter relative to a point of the screen, by default its centre.</summary>
    public FpsMeterOverlay SetDefaultPosition(Vector2 position, Vector2? anchor = null)
    {
        SetPosition(position, anchor ?? UiMovableObject.Center, keep: false);
        return this;
    }

    /// <summary>Darkens the background; it fades back during the last of these seconds.</summary>
    public void HighlightBackground(float duration) => _backgroundFadeTime = duration;

    public void OnPressed(PointerEvent pointer) => HighlightBackground(HeldSeconds);

    /// <summary>
    /// Replaces what is left of the 10000 seconds, so the highlight stays for two more seconds and
    /// fades in the third.
    /// </summary>
    public void OnReleased(PointerEvent pointer) => HighlightBackground(ReleasedSeconds);

    protected override void OnEnabled()
    {
        (_peakFps, _meanFps) = (0, null);
        BeginInterval();
        StartRoutine(StartMeanOnceSettled());
    }

    protected override void OnLateUpdate()
    {
        if (_backgroundFadeTime > 0)
        {
            _backgroundFadeTime -= Clock.UnscaledDelta;
            Background.Alpha = Scalar.Mix(_backgroundNormalAlpha, HighlightAlpha, _backgroundFadeTime);
        }

        _framesCount++;
        _time += Clock.UnscaledDelta;
        if (_time < MeasurementInterval)
            return;

        // _time only decides when the interval ends; the rate uses the clock, so 30 frames in 0.5
        // seconds give 60. An elapsed time of zero is replaced by 1 as the divisor.
        var elapsed = (float)(Clock.RealTime - _lastTs);
        _peakFps = _framesCount / (elapsed > 0 ? elapsed : 1);
        // Moves a quarter of the way: a mean of 60 and a new rate of 40 give 55. A null mean stays
        // null.
        _meanFps += (_peakFps - _meanFps) * MeanWeight;
        BeginInterval();
    }

    private void BeginInterval()
    {
        (_framesCount, _time, _lastTs) = (0, 0, Clock.RealTime);
        PeakFpsView.Text = _peakFps.ToString("F1");
        MeanFpsView.Text = _meanFps?.ToString("F1") ?? "-";
    }

    // The slow frames of start-up must not weigh on the mean.
    private IEnumerator<Resume> StartMeanOnceSettled()
    {
        yield return Resume.AfterReal(SettlingSeconds);
        _meanFps = _peakFps;
    }
}
