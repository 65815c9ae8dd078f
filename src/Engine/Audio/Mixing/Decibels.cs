namespace Engine.Audio;

/// <summary>The mixer's unit of loudness: 0 leaves a signal as it is.</summary>
public static class Decibels
{
    /// <summary>This level, and any below it, is complete silence.</summary>
    public const float Silence = -80;

    /// <summary>The factor by which a level multiplies samples.</summary>
    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
