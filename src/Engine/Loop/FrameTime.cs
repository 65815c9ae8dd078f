namespace Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime(IPlatform platform)
{
    /// <summary>After a stall the game goes on from where it was, instead of leaping ahead.</summary>
    private const double LongestGameStep = 1.0 / 3;

    private readonly double _startedAt = platform.Seconds;

    public double Real => platform.Seconds - _startedAt;

    public int Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public void BeginFrame(bool isHeld)
    {
        var passed = Real - Unscaled;
        var step = isHeld ? 0 : Math.Min(passed, LongestGameStep) * Scale;
        Frame++;
        Unscaled += passed;
        Scaled += step;
        UnscaledDelta = (float)passed;
        Delta = (float)step;
    }
}
