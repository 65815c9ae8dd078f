/*
 * Pins down the order in which components hear about their life, and how objects and scenes come
 * and go. Probes write a line for each hook into a list shared with the test, and AssertCalls
 * compares that list and empties it, so a check sees only what happened since the one before.
 * Objects get no hooks until they are in a scene, and Destroy takes effect at the end of the next
 * step. Disposing the engine plays the part of quitting.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInOrderAndOnlyOnceTheTreeIsInAScene()
    {
        using var engine = new TestEngine();
        var tree = new SceneObject("a") { new Probe(_calls), new SceneObject("b") { new Probe(_calls) } };
        engine.Step();
        Assert.Empty(_calls);

        engine.Add(tree);
        // A phase covers the whole tree before the next begins, parent first, so b already exists
        // when a is enabled.
        AssertCalls("a created", "b created", "a enabled", "b enabled");

        engine.Step();
        AssertCalls("a started", "b started", "a update", "b update", "a late", "b late");

        tree.IsActive = false;
        tree.IsActive = true;
        // Enabling again does not bring a second start: the next step goes straight to update.
        AssertCalls("a disabled", "b disabled", "a enabled", "b enabled");

        tree.Destroy();
        // Destroy only marks the tree, which still gets a full frame of update and late update
        // before it is disabled and destroyed.
        Assert.True(tree.IsAlive);
        engine.Step();
        AssertCalls("a update", "b update", "a late", "b late", "a disabled", "b disabled", "a destroyed", "b destroyed");
        Assert.False(tree.IsAlive);
    }

    [Fact]
    public void AnObjectThatWasNeverLiveDiesWithoutHooks()
    {
        using var engine = new TestEngine();
        var sleeper = new SceneObject { new Probe(_calls) };
        sleeper.IsActive = false;

        // Added while inactive, so it was never created, and a destroyed hook would have nothing
        // to match.
        engine.Add(sleeper).DestroyNow();

        Assert.Empty(_calls);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new TestEngine();
        // The faulty component comes before the probe, so the probe's update shows that the
        // exception did not end the frame.
        engine.Add(new SceneObject("a") { new Faulty(), new Probe(_calls) });

        engine.Step();

        engine.ExpectError("broken hook");
        Assert.Contains("a update", _calls);
    }

    [Fact]
    public void QuittingTellsEveryoneThenDestroysThenWritesPreferences()
    {
        using var folder = new TemporaryFolder();
        using (var engine = new TestEngine(folder.Path))
        {
            engine.Add(new SceneObject("a") { new Probe(_calls) }).OutliveScenes();
            // Drops the creation hooks, leaving only what disposing the engine causes.
            _calls.Clear();
        }

        AssertCalls("a quitting", "a disabled", "a destroyed");
        using var next = new TestEngine(folder.Path);
        // The probe writes this from its destroyed hook, so it can only be found here if
        // preferences are saved after objects are destroyed.
        Assert.Equal("a", Preferences.ReadText("last destroyed"));
    }

    [Fact]
    public void ScenesLoadBesideEachOtherAndTakeTheirObjectsAlong()
    {
        using var engine = new TestEngine();
        Scenes.Register("First", () => new SceneObject("first"));
        Scenes.Register("Second", () => new SceneObject("second"));
        var first = Scenes.LoadNow("First");

        var load = Scenes.Load("Second");
        engine.Step();
        Assert.True(load.IsCompleted);
        var second = engine.Await(load);
        // Loading beside another scene does not make the new one active; that takes the assignment
        // below.
        Assert.Same(first, Scenes.Active);

        Scenes.Active = second;
        // Both are created in the active scene, now the second one. Unloading it takes the guest
        // along, while the keeper has been moved out of its reach.
        var (guest, keeper) = (SceneObject.Create("guest"), SceneObject.Create("keeper"));
        keeper.OutliveScenes();
        engine.Await(Scenes.Unload(second));

        Assert.Equal((false, true), (guest.IsAlive, keeper.IsAlive));
        // With the active scene gone, the remaining one takes over.
        Assert.Same(first, Scenes.Active);
        Assert.Contains("Third", Assert.Throws<SceneLoadException>(() => engine.Await(Scenes.Load("Third"))).Message);
    }

    /// <summary>
    /// Compares the complete list, so an extra hook fails as surely as a missing one, then clears
    /// it for the next check.
    /// </summary>
    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken hook");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Name} created");

        protected override void OnEnabled() => calls.Add($"{Name} enabled");

        protected override void OnStarted() => calls.Add($"{Name} started");

        protected override void OnUpdate() => calls.Add($"{Name} update");

        protected override void OnLateUpdate() => calls.Add($"{Name} late");

        protected override void OnDisabled() => calls.Add($"{Name} disabled");

        protected override void OnQuitting() => calls.Add($"{Name} quitting");

        protected override void OnDestroyed()
        {
            calls.Add($"{Name} destroyed");
            // Leaves a trace on disk that the quitting test reads back through a second engine.
            Preferences.Write("last destroyed", Name);
        }
    }
}
