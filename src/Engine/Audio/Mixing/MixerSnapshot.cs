namespace Engine.Audio;

/// <summary>A named state of a mixer's groups. A group that it does not mention is neutral.</summary>
public sealed class MixerSnapshot(string name)
{
    private readonly Dictionary<MixerGroup, GroupSetting> _settings = [];

    public string Name { get; } = name;

    public GroupSetting this[MixerGroup group]
    {
        get => _settings.GetValueOrDefault(group, GroupSetting.Neutral);
        init => _settings[group] = value;
    }
}
