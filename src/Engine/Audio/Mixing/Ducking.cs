namespace Engine.Audio;

/// <summary>Lowers the group that holds it by <paramref name="level"/> decibels while another group is heard.</summary>
public sealed class Ducking(MixerGroup trigger, float level)
{
    private const float Threshold = 0.01f;
    private const float AttackSeconds = 0.03f;
    private const float ReleaseSeconds = 0.25f;

    private readonly float _duckedGain = Decibels.ToGain(level);
    private float _gain = 1;

    internal float Advance(float seconds)
    {
        var (goal, lag) = trigger.HeardPeak > Threshold ? (_duckedGain, AttackSeconds) : (1, ReleaseSeconds);
        _gain = float.Lerp(goal, _gain, MathF.Exp(-seconds / lag));
        return _gain;
    }
}
