/*
 * Drives state graphs through a player and compares a shared list of calls with the expected order
 * of entries, exits and cues. The watcher at the end of the class writes that list and numbers the
 * entries it has seen itself, so the list also shows whether two states or two players were served
 * by the same watcher. One test lets the engine advance the player, the other advances it by hand.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class StatePlayerTests
{
    private static readonly Clip Rise = new([new Track([], PoseChannel.Position, [0, 1], [Vector4.Zero, new(0, 4, 0, 0)])]);

    private readonly List<string> _calls = [];

    [Fact]
    public void ExitsOpenByParameterOrAtTheEndAndWatchersHearOfThem()
    {
        using var engine = new TestEngine();
        var air = new StateGroup(new Diary(_calls));
        var player = engine.Spawn(new StatePlayer
        {
            Graph = new(
                new("Idle") { Exits = [new("Jump", parameters => parameters.Flag("Go"))] },
                new("Jump", Rise) { Group = air, Exits = [new("Fall")] },
                new("Fall", Rise) { Group = air, Exits = [new("Rest")] },
                new("Rest")),
        });
        engine.RunFor(1);
        player.Parameters.Set("Go", true);
        // Jump must now be half a second into Rise, at a height of 4 * 0.5 = 2.
        engine.Step(31);
        Assert.Equal(2, player.Transform.Position.Y, 0.001f);
        engine.RunFor(2);
        // Jump and Fall share one group, so it is entered once, before the first of them, and left
        // once, after the last. Its single watcher counts both entries, hence Fall 2.
        Assert.Equal(["group", "Jump 1", "left Jump", "Fall 2", "left Fall", "left group"], _calls);
    }

    [Fact]
    public void APlayerSteppedByHandMissesNoCueAndHasWatchersOfItsOwn()
    {
        using var engine = new TestEngine();
        var graph = new StateGraph(new AnimationState("Walk", Rise)
        {
            Loops = true,
            Watchers = [new Diary(_calls)],
            Cues = [new(0.5f, _ => _calls.Add("cue"))],
        });
        // A disabled player is not advanced by the engine, so the later RunFor must leave its
        // height alone.
        var player = engine.Spawn(new StatePlayer { Graph = graph, IsEnabled = false });
        // One call covers two full rounds and a quarter. It passes the cue at 0.5 and 1.5 but not
        // at 2.5, and ends at a height of 0.25 * 4 = 1.
        player.Advance(2.25f);
        player.Clone().Advance(0);
        engine.RunFor(1);
        Assert.Equal(1, player.Transform.Position.Y);
        Assert.Equal(["Walk 1", "cue", "cue", "Walk 1"], _calls);
    }

    private sealed class Diary(List<string> lines) : StateWatcher
    {
        /// <summary>
        /// A watcher shared between a player and its clone would write Walk 2 for the clone's
        /// entry.
        /// </summary>
        private int _entries;

        protected internal override void OnEntered(StatePlayer player, AnimationState state) =>
            lines.Add($"{state.Name} {++_entries}");

        protected internal override void OnLeft(StatePlayer player, AnimationState state) => lines.Add($"left {state.Name}");

        protected internal override void OnGroupEntered(StatePlayer player) => lines.Add("group");

        protected internal override void OnGroupLeft(StatePlayer player) => lines.Add("left group");
    }
}
