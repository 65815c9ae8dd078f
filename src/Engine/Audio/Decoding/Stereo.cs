namespace Engine.Audio;

/// <summary>The mixer works on stereo frames: x is the left sample and y the right one.</summary>
internal static class Stereo
{
    /// <summary>Fills frames from interleaved samples. Mono goes to both sides; channels past the second are dropped.</summary>
    public static void Spread(ReadOnlySpan<float> samples, int channels, Span<Vector2> frames)
    {
        var right = channels > 1 ? 1 : 0;
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(samples[i * channels], samples[i * channels + right]);
    }

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
