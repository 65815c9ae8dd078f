namespace Engine.Audio;

/// <summary>A two-pole Butterworth low-pass in state-variable form, which stays stable while its cutoff sweeps.</summary>
internal sealed class LowPassFilter
{
    private const float Damping = 1.4142135f;

    // Far below hearing; keeps a fading state out of the very slow subnormal numbers.
    private static readonly Vector2 Floor = new(1e-18f);

    private Vector2 _band;
    private Vector2 _low;

    public void Process(Span<Vector2> frames, float cutoff, int sampleRate)
    {
        if (cutoff >= GroupSetting.OpenCutoff * 0.99f)
        {
            // Following the signal while left out lets the filter come in without a click.
            (_band, _low) = (Vector2.Zero, frames[^1]);
            return;
        }

        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff / sampleRate, 0.45f));
        var scale = 1 / (1 + g * (g + Damping));
        foreach (ref var frame in frames)
        {
            var band = (_band + g * (frame + Floor - _low)) * scale;
            frame = _low + g * band;
            _band = 2 * band - _band;
            _low = 2 * frame - _low;
        }
    }
}
