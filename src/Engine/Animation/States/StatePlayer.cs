/*
 * Plays a graph's clips on a hierarchy of transforms, one state at a time. OnUpdate feeds the
 * frame's time to Advance, which enters the first state if there is none, moves time and raises
 * cues, tells the watchers, takes an exit if one is open and last writes the pose. Enter resets
 * the time, the cue index, the pass count and the targets together, since they all belong to the
 * present state.
 */
namespace Engine.Animation;

/// <summary>
/// Runs a <see cref="StateGraph"/> on its object and those below it, on game time. States switch without blending.
/// </summary>
public sealed class StatePlayer : Component
{
    /// <summary>
    /// Maps a shared watcher to this player's copy. A watcher listed on several states has one copy
    /// here, so what it keeps carries over between them.
    /// </summary>
    private readonly Dictionary<StateWatcher, StateWatcher> _ownWatchers = [];
    private Transform?[] _targets = [];
    private int _nextCue;
    private int _passes;

    /// <summary>The machine to run. Setting it starts over, without leaving the present state.</summary>
    public StateGraph? Graph
    {
        get;
        set => (field, State) = (value, null);
    }

    public StateParameters Parameters { get; } = new();

    /// <summary>The present state; none until the player first advances.</summary>
    public AnimationState? State { get; private set; }

    /// <summary>Seconds into the present pass of the state's clip.</summary>
    public float Time { get; private set; }

    /// <summary>Moves on, takes at most one exit and shows the pose. It works on a player that is switched off too.</summary>
    public void Advance(float seconds)
    {
        if (Graph == null)
            return;

        var state = State ?? Enter(Graph.Entry);
        PassTime(state, seconds);
        Tell(state, static (watcher, player, state) => watcher.OnAdvanced(player, state));
        if (FindOpenExit(state) is { } next)
            Enter(Graph[next]);

        // State is read afresh because an exit may just have replaced it, so the new state's pose
        // shows in the same call. Targets and tracks match by index.
        for (var i = 0; State?.Clip is { } clip && i < _targets.Length; i++)
        {
            if (_targets[i] is { IsAlive: true } target)
                clip.Tracks[i].Apply(target, Time);
        }
    }

    protected override void OnUpdate() => Advance(Clock.Delta);

    private AnimationState Enter(AnimationState next)
    {
        var previous = State;
        // Also true when there is no previous state and the next has a group, so a first entry
        // announces its group.
        var changesGroup = previous?.Group != next.Group;
        if (previous != null)
            Tell(previous, static (watcher, player, state) => watcher.OnLeft(player, state));
        if (previous != null && changesGroup)
            Tell(previous.Group?.Watchers, previous, static (watcher, player, _) => watcher.OnGroupLeft(player));

        (State, Time, _nextCue, _passes) = (next, 0, 0, 0);
        _targets = [.. next.Clip?.Tracks.Select(track => track.FindTarget(Transform)) ?? []];
        if (changesGroup)
            Tell(next.Group?.Watchers, next, static (watcher, player, _) => watcher.OnGroupEntered(player));
        Tell(next, static (watcher, player, state) => watcher.OnEntered(player, state));
        return next;
    }

    private void PassTime(AnimationState state, float seconds)
    {
        Time += seconds;
        RaiseCues(state);
        // With a length of 1, a time of 2.5 becomes 1.5 and then 0.5, and the cues of each pass
        // are raised. A length of 0 would never end the loop.
        while (state is { Loops: true, Length: > 0 } && Time >= state.Length)
        {
            (Time, _nextCue) = (Time - state.Length, 0);
            _passes++;
            RaiseCues(state);
        }
    }

    private void RaiseCues(AnimationState state)
    {
        while (_nextCue < state.Cues.Count && state.Cues[_nextCue].Time <= Time)
            Log.Guard(Owner, state.Cues[_nextCue++].Call);
    }

    private string? FindOpenExit(AnimationState state)
    {
        for (var i = 0; i < state.Exits.Count; i++)
        {
            // A condition alone decides where there is one. Without it, a loop needs the pass
            // count because its time wraps, and a state without a clip has length 0 and opens at
            // once.
            if (state.Exits[i].When?.Invoke(Parameters) ?? (_passes > 0 || Time >= state.Length))
                return state.Exits[i].To;
        }

        return null;
    }

    private void Tell(AnimationState state, Action<StateWatcher, StatePlayer, AnimationState> hook)
    {
        Tell(state.Watchers, state, hook);
        Tell(state.Group?.Watchers, state, hook);
    }

    private void Tell(
        IReadOnlyList<StateWatcher>? watchers, AnimationState state, Action<StateWatcher, StatePlayer, AnimationState> hook)
    {
        for (var i = 0; i < watchers?.Count; i++)
        {
            if (!_ownWatchers.TryGetValue(watchers[i], out var own))
                _ownWatchers[watchers[i]] = own = watchers[i].Copy();
            Log.Guard((hook, own, player: this, state), static call => call.hook(call.own, call.player, call.state));
        }
    }
}
