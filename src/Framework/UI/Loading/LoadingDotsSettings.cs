namespace VeltoTools.UI;

/// <summary>How <see cref="LoadingDots"/> jump. The curves map a jump's progress to the share of the change applied.</summary>
public sealed class LoadingDotsSettings : DataAsset
{
    public Curve JumpCurve { get; init; } = new(new(0, 0), new(1, 0));

    public Curve ScaleCurve { get; init; } = new(new(0, 1), new(1, 1));

    public float JumpHeight { get; init; } = 10;

    public float ScaleShift { get; init; } = 0.3f;

    public float Time { get; init; } = 1;

    public float Delay { get; init; } = 0.1f;

    public float Pause { get; init; } = 1;
}
