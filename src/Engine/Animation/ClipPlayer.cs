namespace Engine.Animation;

/// <summary>
/// Plays one clip at a time on its object and those below it, on game time. A track without a target is skipped.
/// </summary>
public sealed class ClipPlayer : Component
{
    private Transform?[] _targets = [];
    private bool _isLooped;

    /// <summary>A clip that is looped from its start whenever the player is switched on.</summary>
    public Clip? AutoLoop { get; init; }

    /// <summary>The clip being played; none once it has ended.</summary>
    public Clip? Playing { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays the clip from its start, and leaves its last pose standing.</summary>
    public void PlayOnce(Clip clip) => Begin(clip, isLooped: false);

    /// <summary>Plays the clip from its start, over and over.</summary>
    public void Loop(Clip clip) => Begin(clip, isLooped: true);

    protected override void OnEnabled()
    {
        if (AutoLoop != null)
            Loop(AutoLoop);
    }

    protected override void OnUpdate()
    {
        if (Playing is not { } clip)
            return;

        Time += Clock.Delta;
        if (_isLooped && clip.Length > 0)
            Time %= clip.Length;
        else if (Time >= clip.Length)
            Playing = null;

        Pose(clip);
    }

    private void Begin(Clip clip, bool isLooped)
    {
        (Playing, Time, _isLooped) = (clip, 0, isLooped);
        _targets = [.. clip.Tracks.Select(track => track.FindTarget(Transform))];
        Pose(clip);
    }

    private void Pose(Clip clip)
    {
        for (var i = 0; i < _targets.Length; i++)
        {
            if (_targets[i] is { IsAlive: true } target)
                clip.Tracks[i].Apply(target, Time);
        }
    }
}
