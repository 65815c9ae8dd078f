namespace Engine.Animation;

/// <summary>One state of a <see cref="StateGraph"/>: the clip that it plays and the ways out of it.</summary>
public sealed class AnimationState(string name, Clip? clip = null)
{
    public string Name => name;

    public Clip? Clip => clip;

    /// <summary>The seconds of one pass of the clip.</summary>
    public float Length => clip?.Length ?? 0;

    /// <summary>Whether the clip repeats; otherwise its last pose stands.</summary>
    public bool Loops { get; init; }

    /// <summary>The ways out, of which the first that is open is taken.</summary>
    public IReadOnlyList<StateExit> Exits { get; init; } = [];

    /// <summary>Calls at moments of the clip, in the order of their times.</summary>
    public IReadOnlyList<ClipCue> Cues { get; init; } = [];

    public IReadOnlyList<StateWatcher> Watchers { get; init; } = [];

    public StateGroup? Group { get; init; }
}
