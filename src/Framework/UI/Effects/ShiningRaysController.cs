/*
 * Runs two endless routines from enabling to disabling. One turns the rays a little each frame;
 * the other picks a random size and duration and takes both spots to that size together, pulse
 * after pulse. They share no state, and both count unscaled frame time, so a paused game does not
 * stop them. The settings are read as the routines run: a new speed shows on the next frame, new
 * size limits with the next pulse.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Turns rays round an item while two spots of light flicker in size, whatever the time scale.</summary>
public sealed class ShiningRaysController : Component
{
    private const float ShortestPulse = 0.1f;
    private const float LongestPulse = 0.3f;

    public required RaysImage RaysImage { get; init; }

    public required Image BackgroundSpot { get; init; }

    public required Image ForegroundSpot { get; init; }

    public float SpotMinScale { get; set; } = 0.95f;

    public float SpotMaxScale { get; set; } = 1.05f;

    /// <summary>Degrees per second.</summary>
    public float RaysRotationSpeed { get; set; } = 30;

    /// <summary>Whether the rays are drawn over their siblings rather than behind them.</summary>
    public bool RaysOnTop { get; init; }

    public Color RaysColor
    {
        get => RaysImage.Color;
        set => RaysImage.Color = value;
    }

    public Color BackgroundSpotColor
    {
        get => BackgroundSpot.Color;
        set => BackgroundSpot.Color = value;
    }

    public Color ForegroundSpotColor
    {
        get => ForegroundSpot.Color;
        set => ForegroundSpot.Color = value;
    }

    protected override void OnEnabled()
    {
        StartRoutine(Rotate());
        StartRoutine(Blink());
        if (RaysOnTop)
            RaysImage.Transform.MakeLastSibling();
        else
            RaysImage.Transform.MakeFirstSibling();
    }

    /// <summary>
    /// Neither loop ends by itself. Were they left running, the next enabling would add a second
    /// pair and the rays would turn twice as fast.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Resume> Rotate()
    {
        while (true)
        {
            var step = Rotations.About(Vector3.UnitZ, RaysRotationSpeed * Clock.UnscaledDelta);
            // Each step multiplies onto the last rotation, so rounding errors would pile up over
            // time; normalising keeps it a pure rotation.
            RaysImage.Transform.LocalRotation = Quaternion.Normalize(RaysImage.Transform.LocalRotation * step);
            yield return Resume.NextFrame;
        }
    }

    private IEnumerator<Resume> Blink()
    {
        while (true)
        {
            // Starting from the size now shown joins the pulses without a jump.
            var start = BackgroundSpot.Transform.LocalScale.X;
            var end = Chance.Between(SpotMinScale, SpotMaxScale);
            var duration = Chance.Between(ShortestPulse, LongestPulse);
            for (var time = 0f; time < duration;)
            {
                time += Clock.UnscaledDelta;
                // Time is advanced before it is used: a pulse of 0.1 seconds with frames of 0.04
                // takes the ratios 0.4, 0.8 and 1.2.
                var scale = new Vector3(Scalar.Mix(start, end, time / duration));
                BackgroundSpot.Transform.LocalScale = ForegroundSpot.Transform.LocalScale = scale;
                yield return Resume.NextFrame;
            }
        }
    }
}
