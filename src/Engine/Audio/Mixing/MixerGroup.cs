namespace Engine.Audio;

/// <summary>A channel of a mixer: sums its sources and its child groups, then filters them and sets their level.</summary>
public sealed class MixerGroup(string name, params IReadOnlyList<MixerGroup> children)
{
    private readonly LowPassFilter _filter = new();
    private float? _appliedGain;

    public string Name { get; } = name;

    public IReadOnlyList<MixerGroup> Children { get; } = children;

    /// <summary>The name under which the mixer exposes a volume of this group, which applies on top of any snapshot.</summary>
    public string? VolumeName { get; init; }

    /// <summary>The other groups that push this one back while they are heard.</summary>
    public IReadOnlyList<Ducking> Duckings { get; init; } = [];

    /// <summary>The exposed volume, in decibels.</summary>
    internal float Volume { get; set; }

    internal SnapshotBlend Blend { get; } = new();

    /// <summary>Where sources and child groups add the block that is being mixed.</summary>
    internal Vector2[] Input { get; } = new Vector2[SoundSystem.BlockFrames];

    /// <summary>The last block's peak as it reached the ear, so that a muted group ducks nothing.</summary>
    internal float HeardPeak { get; private set; }

    internal void MixInto(Span<Vector2> output, int sampleRate, float gainAbove)
    {
        var seconds = (float)output.Length / sampleRate;
        Blend.Advance(seconds);
        var gain = Blend.Gain * Decibels.ToGain(Volume);
        for (var i = 0; i < Duckings.Count; i++)
            gain *= Duckings[i].Advance(seconds);

        var frames = Input.AsSpan(0, output.Length);
        for (var i = 0; i < Children.Count; i++)
            Children[i].MixInto(frames, sampleRate, gainAbove * gain);
        _filter.Process(frames, Blend.Cutoff, sampleRate);

        // A new level is reached over the block, because a step would click.
        var from = _appliedGain ?? gain;
        var peak = 0f;
        for (var i = 0; i < frames.Length; i++)
        {
            output[i] += frames[i] * float.Lerp(from, gain, (i + 1f) / frames.Length);
            peak = MathF.Max(peak, Stereo.Peak(frames[i]));
        }

        _appliedGain = gain;
        HeardPeak = peak * gain * gainAbove;
        frames.Clear();
    }
}
