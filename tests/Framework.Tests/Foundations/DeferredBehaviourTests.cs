/*
 * Checks components whose life cycle hooks are held back until a global release and then replayed.
 * Spawn makes probes that note each hook under their name in one shared list, and TakeCalls
 * returns and empties that list, so each comparison covers only the calls since the last one.
 * InvokeDeferredEvents releases the hooks, and SetDeferredFlag makes later components wait again.
 * A last test covers modules that bind to a sibling component on the same object.
 */
namespace VeltoTools.Tests.Foundations;

public sealed class DeferredBehaviourTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void MissedHooksAreReplayedInTheOrderOfCreation()
    {
        Spawn("started");
        Spawn("disabled").IsEnabled = false;
        // Destroyed before the release, this probe must leave no trace in the replay.
        Spawn("destroyed").DestroyNow();
        _engine.Step(2);
        Spawn("late");
        Assert.Empty(_calls);

        DeferredBehaviour.InvokeDeferredEvents();
        // Only what each probe would have been through is replayed. The first lived through a
        // frame and gets its start, the disabled one only awakes, and the late one has had no
        // frame yet. Missed updates are not made up for.
        Assert.Equal("started.awake started.enable started.start disabled.awake late.awake late.enable", TakeCalls());

        _engine.Step();
        // Pending starts run before the frame's updates, even when the updating component is
        // older.
        Assert.Equal("late.start started.update late.update", TakeCalls());
    }

    [Fact]
    public void ComponentsRunDirectlyAfterTheReleaseAndWaitAgainAfterTheFlag()
    {
        DeferredBehaviour.InvokeDeferredEvents();
        Spawn("a").DestroyNow();
        Assert.Equal("a.awake a.enable a.disable a.destroy", TakeCalls());

        DeferredBehaviour.SetDeferredFlag();
        Spawn("b");
        Assert.Empty(_calls);

        DeferredBehaviour.InvokeDeferredEvents();
        // The second call must find nothing left, or b would awake twice.
        DeferredBehaviour.InvokeDeferredEvents();
        Assert.Equal("b.awake b.enable", TakeCalls());
    }

    [Fact]
    public void AHookThatDestroysItsComponentEndsTheReplay()
    {
        var probe = Spawn("a");
        // Destroying from inside awake drops the pending enable and start, while disable and
        // destroy still run.
        probe.Awakened = probe.DestroyNow;
        _engine.Step();

        DeferredBehaviour.InvokeDeferredEvents();

        Assert.Equal("a.awake a.disable a.destroy", TakeCalls());
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheReplayGoesOn()
    {
        Spawn("a");
        var broken = Spawn("b");
        broken.Name = "Kettle";
        // The probe notes "awake" before this throws, so b.awake is in the list. Its enable and
        // start follow as well: a failed hook skips neither its component's later hooks nor the
        // other components.
        broken.Awakened = () => throw new InvalidOperationException("b is broken");
        Spawn("c");
        _engine.Step();

        DeferredBehaviour.InvokeDeferredEvents();
        var error = Assert.Single(_engine.TakeErrors());
        Assert.Equal("InvalidOperationException in Kettle (Probe): b is broken", error.Message);
        Assert.StartsWith("[Exception] In Kettle (Probe): System.InvalidOperationException: b is broken", error.ToString());
        Assert.Contains("Probe.DeferredAwake", error.ToString());
        _engine.Step();

        Assert.Equal(
            "a.awake a.enable a.start b.awake b.enable b.start c.awake c.enable c.start a.update b.update c.update",
            TakeCalls());
    }

    [Fact]
    public void AModuleBindsToItsSiblingOrSaysThatThereIsNone()
    {
        var module = _engine.Spawn(new JointModule());
        _engine.ExpectError("JointModule requires a component of type 'VeltoTools.PullJoint' to bind to.");

        var joint = module.Owner.Add<PullJoint>();
        // The module found no joint when it was spawned, so it is switched off and on to make it
        // look again.
        module.IsEnabled = false;
        module.IsEnabled = true;

        Assert.Same(joint, module.MainComponent);
        // A clone must bind to the joint on its own copy, not keep the reference to the first one.
        Assert.NotSame(joint, module.Clone().MainComponent);
    }

    private Probe Spawn(string name) => _engine.Spawn(new Probe(hook => _calls.Add($"{name}.{hook}")));

    private string TakeCalls()
    {
        // Joining before clearing matters, as the list is reused for the next stage of the test.
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class JointModule : ComponentModule<PullJoint>;

    private sealed class Probe(Action<string> note) : DeferredBehaviour
    {
        public Action? Awakened { get; set; }

        protected override void DeferredAwake()
        {
            note("awake");
            // Runs after the note, so a callback that throws or destroys the component still
            // leaves its awake on record.
            Awakened?.Invoke();
        }

        protected override void DeferredOnEnable() => note("enable");

        protected override void DeferredStart() => note("start");

        protected override void DeferredUpdate() => note("update");

        protected override void DeferredOnDisable() => note("disable");

        protected override void DeferredOnDestroy() => note("destroy");
    }
}
