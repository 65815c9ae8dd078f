namespace Engine.Audio;

/// <summary>A tree of groups that sources play into, with snapshots to blend between and volumes exposed by name.</summary>
public sealed class Mixer : DataAsset
{
    private readonly SoundSystem _system = SoundSystem.Current;
    private readonly IReadOnlyList<MixerSnapshot> _snapshots;
    private readonly (string Path, MixerGroup Group)[] _groups;

    /// <summary>A mixer that starts in the first of its snapshots.</summary>
    public Mixer(MixerGroup master, params IReadOnlyList<MixerSnapshot> snapshots)
    {
        _snapshots = snapshots;
        _groups = [.. Flatten(master, master.Name)];
        if (snapshots is [var first, ..])
            BlendTo(first, 0);
        _system.Connect(master);
    }

    /// <summary>The group at a path of names such as "Master/Music", or none.</summary>
    public MixerGroup? GroupAt(string path) => Array.Find(_groups, entry => entry.Path == path).Group;

    public MixerSnapshot? SnapshotNamed(string name) => _snapshots.FirstOrDefault(snapshot => snapshot.Name == name);

    /// <summary>Moves every group from where it stands to a snapshot, in real time.</summary>
    public void BlendTo(MixerSnapshot snapshot, float seconds)
    {
        lock (_system.Gate)
        {
            foreach (var (_, group) in _groups)
                group.Blend.Begin(snapshot[group], seconds);
        }
    }

    /// <summary>An exposed volume in decibels, or none when no group exposes that name.</summary>
    public float? GetVolume(string name) => Exposing(name)?.Volume;

    /// <summary>Sets an exposed volume in decibels; an unknown name changes nothing.</summary>
    public void SetVolume(string name, float decibels) => Exposing(name)?.Volume = decibels;

    private static IEnumerable<(string, MixerGroup)> Flatten(MixerGroup group, string path) =>
        group.Children.SelectMany(child => Flatten(child, $"{path}/{child.Name}")).Prepend((path, group));

    private MixerGroup? Exposing(string volumeName)
    {
        foreach (var (_, group) in _groups)
        {
            if (group.VolumeName == volumeName)
                return group;
        }

        return null;
    }
}
