using Engine.UI;

namespace VeltoTools.UI;

/// <summary>The splash's loading bar: a fill, a percentage, a cap on the fill's end and a glow that sweeps along it.</summary>
public sealed class AppSplashProgressBar : Component
{
    private const int AssumedFrameRate = 60;

    private float _glowProgress;
    private float _glowPause;
    private int _shownPercent = -1;

    public Label? Percents { get; init; }

    /// <summary>A second label for the percentage.</summary>
    public Label? PercentsTxt { get; init; }

    /// <summary>The fill.</summary>
    public required Image Scale { get; init; }

    /// <summary>Marks the fill's right end.</summary>
    public Image? ScaleRightFx { get; init; }

    public Image? ScaleGlowFx { get; init; }

    /// <summary>Sweeps per second at the target frame rate.</summary>
    public float ScaleGlowSpeed { get; init; } = 1;

    /// <summary>Seconds between two sweeps.</summary>
    public float ScaleGlowDelay { get; init; } = 1;

    public float Progress { get; private set; }

    public void SetProgress(float progress)
    {
        Progress = Scale.FillAmount = progress;
        Place(ScaleRightFx, progress, overshoots: false);

        var percent = (int)MathF.Floor(progress * 100);
        if (percent == _shownPercent)
            return;

        _shownPercent = percent;
        Percents?.Text = $"{percent}%";
        PercentsTxt?.Text = $"{percent}%";
    }

    protected override void OnCreated()
    {
        Place(ScaleGlowFx, 0, overshoots: true);
        SetProgress(0);
    }

    protected override void OnUpdate()
    {
        if (ScaleGlowFx is null)
            return;

        if (_glowProgress <= 1)
        {
            // A step per frame, not per second: start-up has long frames, over which the glow would jump.
            _glowProgress += ScaleGlowSpeed / (Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : AssumedFrameRate);
            Place(ScaleGlowFx, _glowProgress, overshoots: true);
            return;
        }

        _glowPause += Clock.UnscaledDelta;
        if (_glowPause >= ScaleGlowDelay)
            _glowProgress = _glowPause = 0;
    }

    /// <summary>Puts an element along the fill. One that overshoots starts left of the bar and travels further.</summary>
    private void Place(Image? element, float progress, bool overshoots)
    {
        if (element?.UiRect is not { } rect)
            return;

        var overshoot = overshoots ? rect.Size.X : 0;
        var left = Scale.UiRect.Rect.Left - overshoot * (1 - rect.Pivot.X);
        var span = Scale.UiRect.Width + overshoot * rect.Pivot.X;
        rect.Offset = new Vector2(left + Scalar.Clamp01(progress) * span, 0);
    }
}
