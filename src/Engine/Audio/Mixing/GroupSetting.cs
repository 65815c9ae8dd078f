namespace Engine.Audio;

/// <summary>What a snapshot does to one group: a level in decibels and a low-pass cutoff in hertz.</summary>
public readonly record struct GroupSetting(float Level = 0, float Cutoff = GroupSetting.OpenCutoff)
{
    /// <summary>A cutoff at the top of hearing, at which the filter is left out.</summary>
    public const float OpenCutoff = 20_000;

    /// <summary>Full level and no filter.</summary>
    public static GroupSetting Neutral { get; } = new(Level: 0);

    /// <summary>Not heard at all.</summary>
    public static GroupSetting Silent { get; } = new(Decibels.Silence);
}
