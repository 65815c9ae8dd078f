namespace Engine.Audio;

/// <summary>One group's way from where it stood to the setting of a new snapshot.</summary>
internal sealed class SnapshotBlend
{
    // Blending power keeps a crossfade evenly loud, and blending octaves makes a filter sweep sound steady.
    private (float Power, float Octave) _from;
    private (float Power, float Octave) _to = (1, MathF.Log2(GroupSetting.OpenCutoff));
    private float _seconds;
    private float _progress = 1;

    public float Gain => MathF.Sqrt(Now.Power);

    public float Cutoff => MathF.Pow(2, Now.Octave);

    private (float Power, float Octave) Now
    {
        get
        {
            var t = Ease.InOutSine.Evaluate(_progress);
            return (float.Lerp(_from.Power, _to.Power, t), float.Lerp(_from.Octave, _to.Octave, t));
        }
    }

    public void Begin(GroupSetting goal, float seconds)
    {
        var gain = Decibels.ToGain(goal.Level);
        _from = Now;
        _to = (gain * gain, MathF.Log2(Math.Clamp(goal.Cutoff, 10, GroupSetting.OpenCutoff)));
        _seconds = seconds;
        _progress = seconds > 0 ? 0 : 1;
    }

    public void Advance(float seconds)
    {
        if (_progress < 1)
            _progress = Math.Min(_progress + seconds / _seconds, 1);
    }
}
