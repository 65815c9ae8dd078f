namespace Engine.Audio;

/// <summary>Keeps the final mix below full scale by turning it down smoothly; a quiet mix passes untouched.</summary>
internal sealed class SoftLimiter(int sampleRate)
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;
    private const float ReleaseSeconds = 0.15f;

    private readonly float _decay = MathF.Exp(-1 / (ReleaseSeconds * sampleRate));
    private float _envelope;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _envelope = MathF.Max(MathF.Max(Stereo.Peak(frame), _envelope * _decay), Knee);
            if (_envelope > Knee)
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((_envelope - Knee) / (Ceiling - Knee))) / _envelope;
        }
    }
}
